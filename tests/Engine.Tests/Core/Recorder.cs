/*
 * Gives the engine tests a behaviour that logs its own lifecycle and a fixture that builds engines
 * and attaches that behaviour. Tests share one journal list among several recorders, so the order
 * of entries shows the order of calls across objects.
 */
namespace Housewarm.Engine.Tests.Core;

/// <summary>A behaviour that writes every lifecycle call into a shared journal, tagged with its name.</summary>
internal class Recorder : MonoBehaviour
{
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "";

    public Action<Recorder>? OnUpdateDo { get; set; }

    public Action<Recorder>? OnAwakeDo { get; set; }

    protected override void Awake()
    {
        Write("Awake");
        OnAwakeDo?.Invoke(this);
    }

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start() => Write("Start");

    protected override void Update()
    {
        // Logged before the callback, so entries caused by the callback come after this one and a
        // throwing callback still leaves its Update entry.
        Write("Update");
        OnUpdateDo?.Invoke(this);
    }

    protected override void LateUpdate() => Write("LateUpdate");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    /// <summary>
    /// An empty tag falls back to the component's name, so an untagged recorder on "a" writes
    /// "a.Update".
    /// </summary>
    private void Write(string what) => Journal.Add($"{(Tag.Length > 0 ? Tag : name)}.{what}");
}

internal static class EngineFixture
{
    public const double Frame = 1.0 / 60.0;

    public static GameEngine NewEngine() => new(new Housewarm.Engine.Timing.ManualClock());

    /// <summary>
    /// An object active in the hierarchy logs Awake and OnEnable before this returns; an inactive
    /// one stays asleep until it is activated.
    /// </summary>
    public static Recorder AddRecorder(this GameObject obj, List<string> journal, string tag = "")
    {
        // Set the journal before Awake runs by building on an inactive object first.
        var wasActive = obj.activeSelf;
        obj.SetActive(false);
        var r = obj.AddComponent<Recorder>();
        r.Journal = journal;
        r.Tag = tag;
        obj.SetActive(wasActive);
        return r;
    }
}
