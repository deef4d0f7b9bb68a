namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// The shared variables of one tree instance, by name. The asset declares them with their types and first
/// values; game code sets them (the role's controller, a target) and tasks read them through bound fields.
/// Values survive restarts of the tree.
/// </summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, TreeVariable> _variables = new(StringComparer.Ordinal);

    /// <summary>Raised after any variable of this blackboard changed value.</summary>
    public event Action<TreeVariable>? VariableChanged;

    public IEnumerable<string> Names => _variables.Keys;

    public bool Contains(string name) => _variables.ContainsKey(name);

    /// <summary>The variable called <paramref name="name"/>, or null.</summary>
    public TreeVariable? Find(string name) => _variables.GetValueOrDefault(name);

    /// <summary>
    /// Sets a variable, creating it when the asset did not declare it. A declared variable keeps its type:
    /// it takes any value of that type or derived from it, and anything else throws.
    /// </summary>
    public void SetVariable<T>(string name, T value)
    {
        switch (Find(name))
        {
            case TreeVariable<T> typed:
                typed.Value = value;
                break;
            case { } other:
                if (!Fits(other.ValueType, value))
                {
                    throw new InvalidOperationException(
                        $"Variable \"{name}\" holds {other.ValueType.Name}; it cannot take {TreeVariable<T>.Describe(value)}.");
                }

                other.BoxedValue = value;
                break;
            default:
                Add(new TreeVariable<T>(name, value));
                break;
        }
    }

    /// <summary>The value of a variable; throws when it does not exist or holds something else.</summary>
    public T GetVariable<T>(string name) =>
        TryGetVariable<T>(name, out var value)
            ? value
            : throw (Contains(name)
                ? new InvalidCastException($"Variable \"{name}\" holds {TreeVariable<T>.Describe(Find(name)!.BoxedValue)}, not a {typeof(T).Name}.")
                : new KeyNotFoundException($"There is no variable \"{name}\"."));

    /// <summary>The value of a variable when it exists and holds a <typeparamref name="T"/> (null counts for reference types).</summary>
    public bool TryGetVariable<T>(string name, out T value)
    {
        switch (Find(name))
        {
            case TreeVariable<T> typed:
                value = typed.Value;
                return true;
            case { BoxedValue: T boxed }:
                value = boxed;
                return true;
            case { BoxedValue: null } when default(T) is null:
                value = default!;
                return true;
            default:
                value = default!;
                return false;
        }
    }

    /// <summary>Adds a declared variable; called by the builder for each declaration of the asset.</summary>
    internal void Add(TreeVariable variable)
    {
        _variables.Add(variable.Name, variable);
        variable.Owner = this;
    }

    internal void RaiseChanged(TreeVariable variable) => VariableChanged?.Invoke(variable);

    private static bool Fits<T>(Type type, T value) =>
        value is null ? !type.IsValueType || Nullable.GetUnderlyingType(type) is not null : type.IsInstanceOfType(value);
}
