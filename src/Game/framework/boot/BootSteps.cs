using System.Globalization;
using System.Text;
using Housewarm.Engine.Timing;

namespace Housewarm.Game.framework;

/// <summary>
/// Times the boot object's start-up steps on the real clock and logs them as one line, so a slow start can be
/// traced to its step from any player's log.
/// </summary>
internal sealed class BootSteps(IClock clock)
{
    private readonly StringBuilder _line = new("Boot steps:");
    private double _last = clock.RealSeconds;

    /// <summary>Called as each step ends: notes how long it took since the previous one.</summary>
    public void Done(string step)
    {
        var now = clock.RealSeconds;
        _line.Append(CultureInfo.InvariantCulture, $" {step} {now - _last:0.000} s,");
        _last = now;
    }

    /// <summary>Called once, after the last step.</summary>
    public void Log() => Engine.Logging.Log.Info(_line.ToString().TrimEnd(','));
}
