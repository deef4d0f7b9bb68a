using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Housewarm.Bench.Boot;

/// <summary>The lines a game process prints, collected off its output threads, each stamped on arrival by <paramref name="watch"/>.</summary>
internal sealed class GameOutput(Stopwatch watch)
{
    private readonly object _gate = new();
    private readonly StringBuilder _text = new();
    private readonly List<(string Line, double AtMs)> _lines = [];

    /// <summary>Called from the process's output events; null marks the end of a stream.</summary>
    public void Add(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_gate)
        {
            _lines.Add((line, watch.Elapsed.TotalMilliseconds));
            _text.AppendLine(line);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Waits for the first line matching <paramref name="pattern"/>; gives its match and when it arrived, or
    /// null after <paramref name="timeout"/>.
    /// </summary>
    public (Match Match, double AtMs)? WaitForLine(Regex pattern, TimeSpan timeout)
    {
        var seen = 0;
        lock (_gate)
        {
            while (watch.Elapsed < timeout)
            {
                for (; seen < _lines.Count; seen++)
                {
                    if (pattern.Match(_lines[seen].Line) is { Success: true } match)
                    {
                        return (match, _lines[seen].AtMs);
                    }
                }

                Monitor.Wait(_gate, TimeSpan.FromMilliseconds(100));
            }
        }

        return null;
    }

    public override string ToString()
    {
        lock (_gate)
        {
            return _text.ToString();
        }
    }
}
