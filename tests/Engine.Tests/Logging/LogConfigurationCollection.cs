namespace Housewarm.Engine.Tests.Logging;

/// <summary>
/// Tests that configure the shared log or swap the console run alone, after the parallel
/// ones, so their sinks and redirected console see no other test's lines.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogConfigurationCollection
{
    public const string Name = "Log configuration";
}
