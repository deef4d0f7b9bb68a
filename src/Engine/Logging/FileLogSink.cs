using System.Text;

namespace Housewarm.Engine.Logging;

/// <summary>
/// Appends entries to a log file. Opened once at start: the previous run's file is kept as
/// <c>&lt;name&gt;.1</c> (replacing an older one) so a player can send the log of the run
/// that went wrong even after restarting. Every line is flushed to the operating system at
/// once, so a crash or a kill loses nothing already logged. Thread-safe; writes after
/// <see cref="Dispose"/> are ignored because a background thread may still hold the sink.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly object _gate = new();
    private StreamWriter? _writer;

    public FileLogSink(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        KeepPreviousFile(Path);
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>The full path of the file being written.</summary>
    public string Path { get; }

    /// <summary>The path the previous run's file is moved to.</summary>
    public string PreviousPath => Path + ".1";

    public void Write(in LogEntry entry)
    {
        var line = LogLineFormat.Long(entry);
        lock (_gate)
        {
            _writer?.WriteLine(line);
        }
    }

    /// <summary>Flushes and closes the file; called by <see cref="Log.Shutdown"/> at exit.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private static void KeepPreviousFile(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (IOException)
        {
            // Another running copy holds the file (Windows): append to it rather than fail to start.
        }
        catch (UnauthorizedAccessException)
        {
            // Same as above, reported differently by some file systems.
        }
    }
}
