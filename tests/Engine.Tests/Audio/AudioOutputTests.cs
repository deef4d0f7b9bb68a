using Housewarm.Engine.Audio;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Audio;

/// <summary>Opening the sound card: whatever the machine has, the game goes on and says once what it got.</summary>
public class AudioOutputTests
{
    [Fact]
    public void Turned_off_it_stays_silent_without_touching_the_device()
    {
        using var log = Log.Capture();
        var engine = new GameEngine(new ManualClock());

        using var output = AudioOutput.Open(engine, useDevice: false);

        Assert.False(output.IsAudible);
        Assert.IsType<SilentAudioBackend>(AudioSystem.For(engine).Backend);
        Assert.True(log.Contains(LogLevel.Info, "Audio is off"));
    }

    [Fact]
    public void Opening_the_device_never_fails_and_reports_in_one_line_what_it_found()
    {
        using var log = Log.Capture();
        var engine = new GameEngine(new ManualClock());
        var source = engine.CreateObject("music").AddComponent<AudioSource>();
        source.clip = AudioClip.FromSamples("tone", new float[8000], 1, 8000);
        source.loop = true;

        using (var output = AudioOutput.Open(engine))
        {
            source.Play();
            engine.Step(1 / 60.0);

            Assert.Equal(output.IsAudible, AudioSystem.For(engine).Backend.IsAudible);
            Assert.Single(log.Entries, e => e.Message.Contains("udio device", StringComparison.Ordinal));
        }

        // Closed: the engine is back on the silent backend and plays on as before.
        engine.Step(1 / 60.0);
        Assert.IsType<SilentAudioBackend>(AudioSystem.For(engine).Backend);
        Assert.True(source.isPlaying);
    }
}
