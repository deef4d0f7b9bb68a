using Housewarm.Engine.Logging;

namespace Housewarm.Game.config;

/// <summary>
/// A configuration table could not be loaded. The game cannot start without its tables, so this
/// propagates out of start-up; the message names the file and, where known, the record and field.
/// </summary>
public sealed class ConfigLoadException : Exception
{
    public ConfigLoadException()
    {
    }

    public ConfigLoadException(string message)
        : base(message)
    {
    }

    public ConfigLoadException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    /// <summary>Logs the message as an error and returns the exception for the caller to throw.</summary>
    internal static ConfigLoadException Logged(string message, Exception? inner = null)
    {
        Log.Error(message);
        return inner is null ? new ConfigLoadException(message) : new ConfigLoadException(message, inner);
    }
}

/// <summary>A composite text field (a list of ids, a suit, a prop list) holds something unreadable.</summary>
internal sealed class ConfigFieldException : FormatException
{
    public ConfigFieldException(string field, string message)
        : base(message)
    {
        Field = field;
    }

    public string Field { get; }
}
