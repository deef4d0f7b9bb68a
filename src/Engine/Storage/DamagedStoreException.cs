namespace Housewarm.Engine.Storage;

/// <summary>Raised while opening when SQLite's own check finds the file damaged.</summary>
internal sealed class DamagedStoreException(string message) : Exception(message);
