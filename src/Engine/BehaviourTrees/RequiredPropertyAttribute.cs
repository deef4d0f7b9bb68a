namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// Marks a task field that every tree asset must set (in "properties" or "bind"), for parameters that have
/// no sensible default. Loading an asset that leaves it out fails with the file and node named.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredPropertyAttribute : Attribute
{
}
