using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The sound card for one engine, independent of the window. <see cref="Open"/> tries raylib's audio
/// device and attaches it as the engine's audio backend; with no device (a CI machine, a broken driver)
/// it logs one line and the game runs silent. Dispose detaches, frees everything and closes the device,
/// at exit after the frame loop.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    private readonly AudioSystem _system;
    private readonly IAudioBackend _backend;
    private readonly bool _deviceOpen;
    private bool _disposed;

    private AudioOutput(AudioSystem system, IAudioBackend backend, bool deviceOpen)
    {
        _system = system;
        _backend = backend;
        _deviceOpen = deviceOpen;
        system.Backend = backend;
    }

    /// <summary>True when a device was opened and sounds reach a speaker.</summary>
    public bool IsAudible => _backend.IsAudible;

    /// <summary>
    /// Opens the audio device for <paramref name="engine"/>; never throws. Pass <paramref name="useDevice"/>
    /// false to stay silent without touching the device (a muted run, tests).
    /// </summary>
    public static AudioOutput Open(GameEngine engine, bool useDevice = true)
    {
        var system = AudioSystem.For(engine);
        if (!useDevice)
        {
            Log.Info("Audio is off for this run: the game runs silent.");
            return new AudioOutput(system, new SilentAudioBackend(), false);
        }

        try
        {
            // The device's own chatter stays out of the console; a failure is reported below in one line.
            Rl.SetTraceLogLevel(TraceLogLevel.Error);
            Rl.InitAudioDevice();
            Rl.SetTraceLogLevel(TraceLogLevel.Warning);
            if (Rl.IsAudioDeviceReady())
            {
                Log.Info("Audio device open.");
                return new AudioOutput(system, new AudioDeviceBackend(), true);
            }

            Log.Warning("No audio device could be opened: the game runs silent.");
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"The audio library could not be loaded ({ex.GetType().Name}): the game runs silent.");
        }

        return new AudioOutput(system, new SilentAudioBackend(), false);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_system.Backend == _backend)
        {
            _system.Backend = new SilentAudioBackend();
        }

        _backend.Dispose();
        if (_deviceOpen)
        {
            Rl.CloseAudioDevice();
        }
    }
}
