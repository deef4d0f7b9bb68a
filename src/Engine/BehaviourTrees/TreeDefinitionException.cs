namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A tree asset that cannot be used: broken JSON, an unknown node or variable type, a missing child or
/// property, a bad value. The message names the asset and the node ("node root/children[1] (Sequence "work")")
/// so the line in the log is enough to fix the file.
/// </summary>
public sealed class TreeDefinitionException : Exception
{
    public TreeDefinitionException(string sourceName, string? where, string reason, Exception? innerException = null)
        : base(where is null ? $"Behaviour tree \"{sourceName}\": {reason}" : $"Behaviour tree \"{sourceName}\", {where}: {reason}", innerException)
    {
        SourceName = sourceName;
        Where = where;
    }

    /// <summary>The asset, as the loader named it.</summary>
    public string SourceName { get; }

    /// <summary>The node or variable at fault; null when the fault is the whole asset.</summary>
    public string? Where { get; }
}
