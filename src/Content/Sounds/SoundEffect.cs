using Housewarm.Content.Sounds.Effects;
using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds;

/// <summary>
/// One of the game's sound effects: its name as the audio manager asks for it, how it is made, whether
/// it is a loop, and its distances in world units from the listener: where a positioned play has faded
/// out, and how close two plays of it may be (0: no limit).
/// </summary>
public sealed record SoundEffect(string Name, Func<Signal> Build, bool Loops, float MaxDistance, float OnlyOneDistance)
{
    /// <summary>Every sound in the game's order (the order of its sound names).</summary>
    public static IReadOnlyList<SoundEffect> All { get; } =
    [
        new("Defult", UiSounds.Defult, false, 60f, 0f),
        new("ShopGoods", CelebrationSounds.ShopGoods, false, 60f, 0f),
        new("CloseDoor", DoorSounds.CloseDoor, false, 45f, 3f),
        new("OpenDoor", DoorSounds.OpenDoor, false, 45f, 3f),
        new("ClickButton", UiSounds.ClickButton, false, 60f, 0f),
        new("CarRun", CarSounds.CarRun, false, 70f, 6f),
        new("CarStop", CarSounds.CarStop, false, 70f, 6f),
        new("Inspire", CelebrationSounds.Inspire, false, 80f, 0f),
        new("Promotion", CelebrationSounds.Promotion, false, 80f, 0f),
        new("GetFurniture", RewardSounds.GetFurniture, false, 80f, 0f),
        new("GetReward", RewardSounds.GetReward, false, 80f, 0f),
        new("BuyCostume", RewardSounds.BuyCostume, false, 80f, 0f),
        new("PageOut", UiSounds.PageOut, false, 60f, 0f),
        new("PageHide", UiSounds.PageHide, false, 60f, 0f),
        new("MaxLevel", CelebrationSounds.MaxLevel, false, 80f, 0f),
        new("Rain", WeatherSounds.Rain, true, 120f, 0f),
        new("Snow", WeatherSounds.Snow, true, 120f, 0f),
    ];
}
