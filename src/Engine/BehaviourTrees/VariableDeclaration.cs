using Newtonsoft.Json.Linq;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>A shared variable an asset declares: its name, type and first value (the type's default when absent).</summary>
internal sealed class VariableDeclaration
{
    public VariableDeclaration(string name, VariableType type, JToken? value)
    {
        Name = name;
        Type = type;
        Value = value;
    }

    public string Name { get; }

    public VariableType Type { get; }

    public JToken? Value { get; }

    /// <summary>A fresh variable for one tree instance.</summary>
    public TreeVariable Create()
    {
        var variable = Type.Create(Name);
        if (Value is not null)
        {
            variable.BoxedValue = TreeValues.Read(Value, Type.ClrType);
        }

        return variable;
    }
}
