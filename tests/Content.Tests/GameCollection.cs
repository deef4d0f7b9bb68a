namespace Housewarm.Content.Tests;

/// <summary>
/// The tests that run the game's own singletons, save records and event bus: those are process-wide, so these
/// tests take turns instead of running beside each other.
/// </summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;
