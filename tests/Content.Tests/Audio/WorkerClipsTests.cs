/*
 * Checks how WorkerClips answers a request for a clip, depending on whether the run is heard.
 * Worker() builds it over this class's own fields: finished clips are looked up in _made, Make and
 * Silence log their calls in queues, and _heard is read through a delegate, so a test can switch
 * it after construction. Making goes on in the background, so the tests wait for the last path
 * asked for before they compare the logged order.
 */
using System.Collections.Concurrent;
using Housewarm.Content.Sounds;
using Housewarm.Engine.Audio;

namespace Housewarm.Content.Tests.Audio;

/// <summary>
/// The background clip maker: nothing is made before the game's audio is known; a heard run makes the warm-up's
/// clips in order, a silent run gets each clip's silence at once and never pays for making any.
/// </summary>
public sealed class WorkerClipsTests
{
    private const string Click = "Audio/Sound/Click";
    private const string Rain = "Audio/Sound/Rain";
    private const string Home = "Audio/Music/Home";
    private const string Shop = "Audio/Music/Shop";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ConcurrentDictionary<string, AudioClip> _made = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _makeOrder = new();
    private readonly ConcurrentQueue<string> _silenced = new();
    private bool _heard;

    [Theory]
    [InlineData(Home, "Home")]
    [InlineData(Click, "Click")]
    public void A_silent_run_gets_silence_at_once_and_drops_the_warm_up(string asked, string name)
    {
        var clips = Worker();
        clips.Prewarm([Home, Click, Shop]);

        var clip = clips.TryGet(asked);

        Assert.Equal((name, 0.5f), (clip?.name, clip?.length));
        Assert.Equal([asked], _silenced);

        // The worker keeps to its queue's order: once a later clip is made, nothing was waiting before it.
        _heard = true;
        Assert.Null(clips.TryGet(Rain));
        WaitUntilMade(Rain);
        Assert.Equal([Rain], _makeOrder);
    }

    [Fact]
    public void A_heard_run_makes_the_warm_up_in_its_order_from_the_first_ask_and_hands_out_what_was_made()
    {
        _heard = true;
        var clips = Worker();
        clips.Prewarm([Home, Click, Shop]);

        Assert.Null(clips.TryGet(Rain));
        WaitUntilMade(Rain);

        Assert.Equal([Home, Click, Shop, Rain], _makeOrder);
        Assert.Same(_made[Shop], clips.TryGet(Shop));
        Assert.Empty(_silenced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_path_with_no_clip_is_neither_made_nor_silenced(bool heard)
    {
        _heard = heard;
        var clips = Worker();

        Assert.False(clips.Has("Audio/Music/Nowhere"));
        Assert.Null(clips.TryGet("Audio/Music/Nowhere"));
        // Making Click afterwards shows that the unknown path was not queued ahead of it, even
        // when the first ask came in a silent run.
        _heard = true;
        Assert.Null(clips.TryGet(Click));
        WaitUntilMade(Click);
        Assert.Equal([Click], _makeOrder);
        Assert.Empty(_silenced);
    }

    private WorkerClips Worker() => new(new ClipMaking([Click, Rain, Home, Shop], path => _made.GetValueOrDefault(path), Make, Silence), () => _heard);

    private AudioClip Make(string path)
    {
        var clip = AudioClip.FromSamples(Name(path), new float[100], 1, 8000);
        // The order is logged before the clip is published: WaitUntilMade watches _made, so once
        // it returns the path is already in _makeOrder.
        _makeOrder.Enqueue(path);
        _made[path] = clip;
        return clip;
    }

    private AudioClip Silence(string path)
    {
        _silenced.Enqueue(path);
        // 4000 samples at 8000 per second give the 0.5 seconds that the silent run expects.
        return AudioClip.Silence(Name(path), 4000, 2, 8000, streamed: true);
    }

    private void WaitUntilMade(string path) => Assert.True(SpinWait.SpinUntil(() => _made.ContainsKey(path), Patience), $"{path} was never made");

    /// <summary>
    /// The slice starts after the last slash: Audio/Sound/Click has it at index 11, which leaves
    /// Click.
    /// </summary>
    private static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];
}
