using Housewarm.Game.presentation;

namespace Housewarm.Game.platform;

/// <summary>Silences the whole game through the mixer's master while a video plays, and brings it back after.</summary>
internal static class AdAudio
{
    /// <summary>Called when a video starts playing.</summary>
    public static void Mute() => SetMaster(AudioManager.OffVolume);

    /// <summary>Called when a video closes or fails to play.</summary>
    public static void Restore() => SetMaster(AudioManager.OnVolume);

    // No audio manager (a headless tool, a test) means nothing is playing to mute.
    private static void SetMaster(float volumeDb)
    {
        if (AudioManager.HasInstance() && AudioManager.GetInstance().Mixer is { } mixer)
        {
            mixer.SetFloat(AudioAssets.MasterVolume, volumeDb);
        }
    }
}
