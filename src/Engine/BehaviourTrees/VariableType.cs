namespace Housewarm.Engine.BehaviourTrees;

/// <summary>A type name that an asset's "variables" may declare, and how to make a variable of it.</summary>
internal sealed class VariableType
{
    private readonly Func<string, TreeVariable> _create;

    public VariableType(string name, Type type, Func<string, TreeVariable> create)
    {
        Name = name;
        ClrType = type;
        _create = create;
    }

    public string Name { get; }

    public Type ClrType { get; }

    public TreeVariable Create(string variableName) => _create(variableName);
}
