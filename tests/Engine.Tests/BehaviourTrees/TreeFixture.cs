using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.BehaviourTrees;

/// <summary>
/// A tree asset run by a runner on one object, in an engine stepped in fixed 1/60 s frames. Frame numbers in
/// the journal are the engine's frame count: the first step is frame 1.
/// </summary>
internal sealed class TreeFixture : IDisposable
{
    public const double Frame = 1.0 / 60.0;
    public const string Source = "Tests/Tree";

    public TreeFixture(string json, int seed = 7)
    {
        Engine = new GameEngine(new ManualClock());
        Definition = TreeDefinition.Parse(json, Source, NewRegistry());
        Owner = Engine.CreateObject("role");
        Runner = Owner.AddComponent<BehaviourTreeRunner>();
        Runner.SetTree(Definition, new Random(seed));
        Runner.SetVariable("journal", Journal);
    }

    public GameEngine Engine { get; }

    public TreeDefinition Definition { get; }

    public GameObject Owner { get; }

    public BehaviourTreeRunner Runner { get; }

    public BehaviourTree Tree => Runner.Tree!;

    public List<string> Journal { get; } = [];

    public long FrameNumber => Engine.Time.frameCount;

    public static TaskRegistry NewRegistry()
    {
        var registry = new TaskRegistry();
        registry.Register<Probe>();
        registry.Register<Flag>();
        registry.Register<Toggle>();
        registry.Register<Setter>();
        registry.Register<Answer>();
        return registry;
    }

    /// <summary>A fixture whose tree is already enabled.</summary>
    public static TreeFixture Running(string json, int seed = 7)
    {
        var f = new TreeFixture(json, seed);
        f.Runner.EnableBehavior();
        return f;
    }

    public Probe Probe(string name) => (Probe)Tree.FindNode(name)!;

    public void Set(string variable, bool value) => Runner.SetVariable(variable, value);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>The journal lines of one frame, in order.</summary>
    public string[] At(long frame) => Journal.Where(l => l.EndsWith($"@{frame}", StringComparison.Ordinal)).ToArray();

    /// <summary>The journal lines of one frame without the frame, for short expectations: "use.abort use.end idle.start".</summary>
    public string Lines(long frame) => string.Join(" ", At(frame).Select(l => l[..l.IndexOf('@', StringComparison.Ordinal)]));

    public void Dispose() => Engine.Dispose();
}
