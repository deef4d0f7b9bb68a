using System.Collections.Concurrent;
using Housewarm.Content.Sounds;
using Housewarm.Engine.Audio;

namespace Housewarm.Content.Tests.Audio;

/// <summary>
/// The background clip maker: sounds are made from the start, the music only once a track is asked for and
/// can be heard; a silent run gets each track's silence at once and never pays for making the music.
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

    [Fact]
    public void A_silent_run_gets_each_tracks_silence_at_once_and_only_the_sounds_are_made()
    {
        var clips = Worker(heard: false);
        clips.Prewarm([Home, Click, Shop]);

        var home = clips.TryGet(Home);
        Assert.NotNull(home);
        Assert.Equal(("Home", 0.5f), (home.name, home.length));

        // The worker keeps to its queue's order: once the later sound is made, nothing else is waiting.
        Assert.Null(clips.TryGet(Rain));
        WaitUntilMade(Rain);
        Assert.Equal([Click, Rain], _makeOrder);
        Assert.Equal([Home], _silenced.Distinct());
    }

    [Fact]
    public void A_heard_run_makes_the_sounds_then_the_music_in_warm_up_order_once_a_track_is_asked_for()
    {
        var clips = Worker(heard: true);
        clips.Prewarm([Home, Click, Shop]);
        WaitUntilMade(Click);
        Assert.Equal([Click], _makeOrder);

        Assert.Null(clips.TryGet(Shop));
        WaitUntilMade(Shop);

        Assert.Equal([Click, Home, Shop], _makeOrder);
        Assert.Same(_made[Shop], clips.TryGet(Shop));
        Assert.Empty(_silenced);
    }

    [Fact]
    public void A_track_asked_for_after_the_device_was_found_is_made_even_when_the_start_was_silent()
    {
        var heard = false;
        var clips = new WorkerClips(Making(), () => heard);
        clips.Prewarm([Home, Click, Shop]);
        Assert.NotNull(clips.TryGet(Home));

        heard = true;
        Assert.Null(clips.TryGet(Shop));
        WaitUntilMade(Shop);

        Assert.Equal([Click, Shop], _makeOrder);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_path_with_no_clip_is_neither_made_nor_silenced(bool heard)
    {
        var clips = Worker(heard);

        Assert.False(clips.Has("Audio/Music/Nowhere"));
        Assert.Null(clips.TryGet("Audio/Music/Nowhere"));
        Assert.Null(clips.TryGet(Click));
        WaitUntilMade(Click);
        Assert.Equal([Click], _makeOrder);
        Assert.Empty(_silenced);
    }

    private WorkerClips Worker(bool heard) => new(Making(), () => heard);

    private ClipMaking Making() => new(
        [Click, Rain, Home, Shop],
        path => _made.GetValueOrDefault(path),
        path =>
        {
            var clip = AudioClip.FromSamples(Name(path), new float[100], 1, 8000);
            _makeOrder.Enqueue(path);
            _made[path] = clip;
            return clip;
        },
        path =>
        {
            _silenced.Enqueue(path);
            return AudioClip.Silence(Name(path), 4000, 2, 8000, streamed: true);
        });

    private void WaitUntilMade(string path) => Assert.True(SpinWait.SpinUntil(() => _made.ContainsKey(path), Patience), $"{path} was never made");

    private static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];
}
