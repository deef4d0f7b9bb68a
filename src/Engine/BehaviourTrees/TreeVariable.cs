namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A named value of a tree. A shared variable lives on the tree's <see cref="Blackboard"/>; a task field bound
/// to it by name holds the very same object, so reading it on a tick is a field read. A task field left unbound
/// gets a variable of its own.
/// </summary>
public abstract class TreeVariable
{
    private protected TreeVariable(string name)
    {
        Name = name;
    }

    /// <summary>The blackboard name; empty for a task's own variable.</summary>
    public string Name { get; }

    public abstract Type ValueType { get; }

    /// <summary>The value as an object, for loaders and tools; tasks use <see cref="TreeVariable{T}.Value"/>.</summary>
    public abstract object? BoxedValue { get; set; }

    /// <summary>True when the variable lives on a blackboard and tasks may share it.</summary>
    public bool IsShared => Owner is not null;

    internal Blackboard? Owner { get; set; }

    /// <summary>Raised after the value changed to a different one.</summary>
    public event Action<TreeVariable>? Changed;

    private protected void RaiseChanged()
    {
        Changed?.Invoke(this);
        Owner?.RaiseChanged(this);
    }
}

/// <summary>A variable holding a <typeparamref name="T"/>.</summary>
public sealed class TreeVariable<T> : TreeVariable
{
    private T _value;

    /// <summary>A task field's own, unshared variable.</summary>
    public TreeVariable()
        : this(string.Empty, default!)
    {
    }

    public TreeVariable(string name, T value)
        : base(name)
    {
        _value = value;
    }

    public override Type ValueType => typeof(T);

    /// <summary>Setting a different value raises <see cref="TreeVariable.Changed"/>; setting the same one does nothing.</summary>
    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
            {
                return;
            }

            _value = value;
            RaiseChanged();
        }
    }

    public override object? BoxedValue
    {
        get => _value;
        set => Value = value is T typed || (value is null && default(T) is null)
            ? (T)value!
            : throw new InvalidCastException($"Variable \"{Name}\" holds {typeof(T).Name}; it cannot take {Describe(value)}.");
    }

    internal static string Describe(object? value) => value is null ? "null" : $"a {value.GetType().Name}";

    public override string ToString() => $"{Name} = {_value}";
}
