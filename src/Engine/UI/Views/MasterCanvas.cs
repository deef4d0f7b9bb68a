using System.Runtime.CompilerServices;

namespace Housewarm.Engine.UI;

/// <summary>
/// The canvas every screen lives under. It survives scene loads, and the engine has at most one: the first
/// one made is the one <see cref="Get"/> returns while it lives.
/// </summary>
public sealed class MasterCanvas : MonoBehaviour
{
    private static readonly ConditionalWeakTable<GameEngine, MasterCanvas> Masters = new();

    public Canvas canvas => GetComponent<Canvas>()!;

    /// <summary>The engine's master canvas, or null before one was made (or after it was destroyed).</summary>
    public static MasterCanvas? Get(GameEngine engine) => Masters.TryGetValue(engine, out var m) && m.IsAlive ? m : null;

    /// <summary>Makes the master canvas (a scaled root canvas that survives scene loads), or returns the existing one.</summary>
    public static MasterCanvas Create(GameEngine engine, string name = "MasterCanvas") =>
        Get(engine) ?? Ui.Canvas(engine, name, 0, persistent: true).gameObject.AddComponent<MasterCanvas>();

    protected override void Awake()
    {
        var engine = Engine!;
        if (Get(engine) is null)
        {
            Masters.AddOrUpdate(engine, this);
            engine.DontDestroyOnLoad(gameObject);
        }
    }
}
