using Housewarm.Engine;
using Housewarm.Game.presentation;

namespace Housewarm.Game.role;

/// <summary>The sounds of doors and cars: played once where the object stands, fading with distance.</summary>
internal static class VehicleSounds
{
    public static void PlayAt(SoundName name, Transform at) => AudioManager.GetInstance().ImmediatePlaySound(name, at, false, true);
}
