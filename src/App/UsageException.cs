namespace Housewarm.App;

/// <summary>The command line could not be understood; the message says what to fix.</summary>
internal sealed class UsageException(string message) : Exception(message);
