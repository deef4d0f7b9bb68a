using Housewarm.Content.Sounds.Effects;
using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds;

/// <summary>
/// One of the game's sound effects: its name as the audio manager asks for it, how it is made, whether
/// it is a loop, and its distances in world units from the listener: where a positioned play has faded
/// out, and how close two plays of it may be (0: no limit); and how long it lasts, so a run that cannot be
/// heard plays silence of that length instead of making it.
/// </summary>
public sealed record SoundEffect(string Name, Func<Signal> Build, bool Loops, float MaxDistance, float OnlyOneDistance, float Seconds)
{
    /// <summary>Every sound in the game's order (the order of its sound names).</summary>
    public static IReadOnlyList<SoundEffect> All { get; } =
    [
        new("Defult", UiSounds.Defult, false, 60f, 0f, 0.16f),
        new("ShopGoods", CelebrationSounds.ShopGoods, false, 60f, 0f, 1.1f),
        new("CloseDoor", DoorSounds.CloseDoor, false, 45f, 3f, 0.8f),
        new("OpenDoor", DoorSounds.OpenDoor, false, 45f, 3f, 0.85f),
        new("ClickButton", UiSounds.ClickButton, false, 60f, 0f, 0.09f),
        new("CarRun", CarSounds.CarRun, false, 70f, 6f, 3.2f),
        new("CarStop", CarSounds.CarStop, false, 70f, 6f, 4.4f),
        new("Inspire", CelebrationSounds.Inspire, false, 80f, 0f, 1.5f),
        new("Promotion", CelebrationSounds.Promotion, false, 80f, 0f, 2f),
        new("GetFurniture", RewardSounds.GetFurniture, false, 80f, 0f, 0.9f),
        new("GetReward", RewardSounds.GetReward, false, 80f, 0f, 1.2f),
        new("BuyCostume", RewardSounds.BuyCostume, false, 80f, 0f, 1.3f),
        new("PageOut", UiSounds.PageOut, false, 60f, 0f, 0.36f),
        new("PageHide", UiSounds.PageHide, false, 60f, 0f, 0.34f),
        new("MaxLevel", CelebrationSounds.MaxLevel, false, 80f, 0f, 2.2f),
        new("Rain", WeatherSounds.Rain, true, 120f, 0f, 10f),
        new("Snow", WeatherSounds.Snow, true, 120f, 0f, 10f),
    ];
}
