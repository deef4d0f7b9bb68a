using Housewarm.Content.Sounds;
using Housewarm.Content.Sounds.Instruments;
using Housewarm.Content.Sounds.Music;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Tests.Audio;

/// <summary>The three themes: long enough, not clipped, looping without a seam, and the same every run.</summary>
public class MusicTests : IClassFixture<RenderedMusic>
{
    private readonly RenderedMusic _music;

    public MusicTests(RenderedMusic music)
    {
        _music = music;
    }

    public static TheoryData<string> Names => new(MusicTrack.All.Select(t => t.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_track_lasts_at_least_a_minute_and_never_clips(string name)
    {
        var track = _music.Tracks[name];

        Assert.True(track.Length / (float)track.Rate >= 60f, $"{name} lasts {track.Length / (float)track.Rate} s");
        Assert.InRange(track.Peak(), 0.5f, 1f);
        Assert.True(Seam.Rms(track.Left, 0, track.Length) > 0.05f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_end_of_a_track_runs_into_its_start_without_a_jump_or_a_dip(string name)
    {
        var track = _music.Tracks[name];

        foreach (var channel in new[] { track.Left, track.Right })
        {
            var (jump, step) = Seam.Measure(channel);
            Assert.True(jump <= step * 2f, $"{name}: the seam jumps {jump}, samples around it step {step}");
            var second = track.Rate;
            var whole = Seam.Rms(channel, 0, channel.Length);
            // The last and first second are as full as the rest: no fade out and in at the loop point.
            Assert.InRange(Seam.Rms(channel, 0, second) / whole, 0.4f, 2.5f);
            Assert.InRange(Seam.Rms(channel, channel.Length - second, second) / whole, 0.4f, 2.5f);
        }
    }

    [Fact]
    public void Rendering_a_track_again_gives_the_same_samples()
    {
        var (name, build) = MusicTrack.All[^1];

        var again = build().Render(SoundAssets.MusicRate);

        Assert.True(again.Left.AsSpan().SequenceEqual(_music.Tracks[name].Left), "left differs");
        Assert.True(again.Right.AsSpan().SequenceEqual(_music.Tracks[name].Right), "right differs");
    }

    [Fact]
    public void The_three_tracks_differ_in_tempo_and_key()
    {
        var pieces = MusicTrack.All.Select(t => t.Build()).ToList();

        Assert.Equal(3, pieces.Select(p => p.Bpm).Distinct().Count());
        Assert.Equal(3, pieces.Select(p => p.Chart.Spans[0].Chord.Root).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_tracks_silence_has_the_tracks_length_and_form_and_is_silent(string name)
    {
        var track = _music.Tracks[name];

        var silence = SoundAssets.Silence(AudioAssets.MusicPath(Enum.Parse<MusicName>(name)));

        Assert.Equal((name, track.Length, 2, track.Rate, true), (silence.name, silence.samples, silence.channels, silence.frequency, silence.streamed));
        var samples = new float[silence.samples * silence.channels];
        Assert.Equal(samples.Length, silence.GetData(samples, 0));
        Assert.Equal(-1, samples.AsSpan().IndexOfAnyExcept(0f));
    }

    // Notes rendered a few at a time must mix to exactly what one pass over every note gives: nothing lost at a
    // block's edge, nothing added twice, and the order of the additions kept, so the rounding is the same too.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void Rendering_the_notes_in_blocks_gives_the_same_samples(int notesPerBlock)
    {
        const int Rate = 8000;
        var piece = new Arrangement("Blocks", 240f, new ChordChart(4, "C | F"))
            .Add(new Marimba(), [new(0, 1, 60, 0.8f), new(1.5, 1, 64, 0.7f), new(3, 2, 67, 0.9f)], 0.8f, pan: -0.4f, reverb: 0.4f)
            // The last note rings over the loop's end and carries on at its start.
            .Add(new Pluck(), [new(2, 1, 55, 0.6f), new(4, 2, 59, 0.8f), new(6, 1, 62, 0.7f), new(7.5, 1, 50, 0.9f)], 0.6f, pan: 0.5f, spread: 0.3f);

        var whole = piece.Render(Rate, int.MaxValue);
        var blocks = piece.Render(Rate, notesPerBlock);

        Assert.True(whole.Peak() > 0f);
        Assert.True(blocks.Left.AsSpan().SequenceEqual(whole.Left), "left differs");
        Assert.True(blocks.Right.AsSpan().SequenceEqual(whole.Right), "right differs");
    }
}
