namespace Housewarm.Game.framework;

/// <summary>
/// A plain-object manager created on first access and kept for the whole run. The instance is
/// stored before <see cref="Init"/> runs, so set-up code may already reach <see cref="instance"/>.
/// </summary>
public abstract class SingletonBase<T>
    where T : SingletonBase<T>, new()
{
    private static T? _instance;

    /// <summary>The one instance, constructed and initialised on the first read.</summary>
    public static T instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new T();
                _instance.Init();
            }

            return _instance;
        }
    }

    /// <summary>One-time set-up, right after construction on the first access.</summary>
    protected abstract void Init();

    /// <summary>Forgets the instance, so the next read makes and initialises a fresh one, as a new process would.</summary>
    internal static void ForgetForTests() => _instance = null;

    /// <summary>Declared by every plain manager; the framework itself never calls it.</summary>
    public abstract void Reset();
}
