using System.Collections.Concurrent;

namespace Housewarm.App.Drive;

/// <summary>
/// The line channel of <c>--drive</c>: commands arrive on standard input, one a line, and each gets one
/// answer on standard output, "@drive N ok …" or "@drive N error …", N counting commands from 1. Reading
/// happens on a background thread so a slow test never stalls a frame; the frames take lines from the queue.
/// </summary>
internal sealed class DriveChannel
{
    public const string ReplyPrefix = "@drive";

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly TextWriter _output;
    private int _count;

    private DriveChannel(TextWriter output) => _output = output;

    /// <summary>True once standard input closed: the test has gone, so the game quits.</summary>
    public bool InputClosed { get; private set; }

    /// <summary>Starts reading <paramref name="input"/> in the background.</summary>
    public static DriveChannel Listen(TextReader input, TextWriter output)
    {
        var channel = new DriveChannel(output);
        var reader = new Thread(() => channel.Read(input)) { IsBackground = true, Name = "drive input" };
        reader.Start();
        return channel;
    }

    /// <summary>The next command and its number, when one has arrived; blank lines are skipped.</summary>
    public bool TryTake(out int number, out string line)
    {
        while (_lines.TryDequeue(out var next))
        {
            if (next.Trim().Length > 0)
            {
                number = ++_count;
                line = next.Trim();
                return true;
            }
        }

        number = 0;
        line = "";
        return false;
    }

    public void Ok(int number, string payload = "") => Write(number, "ok", payload);

    public void Error(int number, string message) => Write(number, "error", message);

    private void Write(int number, string status, string payload)
    {
        // One line per answer, whatever the payload holds.
        var text = payload.Replace('\n', ' ').Replace('\r', ' ');
        lock (_output)
        {
            _output.WriteLine($"{ReplyPrefix} {number} {status} {text}".TrimEnd());
            _output.Flush();
        }
    }

    private void Read(TextReader input)
    {
        while (input.ReadLine() is { } line)
        {
            _lines.Enqueue(line);
        }

        InputClosed = true;
    }
}
