namespace Housewarm.Game.platform;

/// <summary>
/// One showing of the desktop kit's video: a sponsor break of a set length. The kit starts it and ends it; the
/// screen shows <see cref="Remaining"/> and calls <see cref="Close"/> (its close button, Esc) or
/// <see cref="Click"/> (the picture). Times are real seconds, so the break runs whatever the game's speed.
/// </summary>
public sealed class SponsorBreak
{
    private readonly Func<double> _now;
    private readonly Action<SponsorBreak> _onClose;
    private readonly Action<SponsorBreak> _onClick;

    internal SponsorBreak(double duration, Func<double> now, Action<SponsorBreak> onClose, Action<SponsorBreak> onClick)
    {
        Duration = duration;
        _now = now;
        StartedAt = now();
        _onClose = onClose;
        _onClick = onClick;
    }

    /// <summary>How long the break runs, in seconds.</summary>
    public double Duration { get; }

    public double StartedAt { get; }

    /// <summary>Seconds until the reward is earned; 0 once it is.</summary>
    public double Remaining => Watched ? 0 : Math.Clamp(Duration - (_now() - StartedAt), 0, Duration);

    /// <summary>How far through the break, from 0 to 1.</summary>
    public double Progress => Duration <= 0 ? 1 : 1 - (Remaining / Duration);

    /// <summary>Set by the kit when the break has run to its end: the reward is earned.</summary>
    public bool Watched { get; internal set; }

    /// <summary>Set once the break is closed; a closed break does nothing more.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The player closes the break: before its end nothing is earned.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        _onClose(this);
    }

    /// <summary>The player clicks the picture.</summary>
    public void Click()
    {
        if (!IsClosed)
        {
            _onClick(this);
        }
    }
}
