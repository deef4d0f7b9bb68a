using Housewarm.Game.presentation;

namespace Housewarm.Game.ui.screens;

/// <summary>The chime every progress popup plays when it pays a reward.</summary>
internal static class RewardSounds
{
    /// <summary>Called right after a reward was paid.</summary>
    public static void PlayGetReward() => AudioManager.GetInstance().ImmediatePlaySound(SoundName.GetReward, null, false, false);
}
