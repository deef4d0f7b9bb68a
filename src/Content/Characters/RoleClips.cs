using Housewarm.Engine.Animation;
using Housewarm.Game.framework;

namespace Housewarm.Content.Characters;

/// <summary>
/// Every motion the family plays, by state name: walking and idling, the one-shots of the controller
/// (trying clothes on, changing at the door, the promotion cheer, getting on and off furniture) and the
/// looping actions furniture asks for. Built once and shared by every skeleton.
/// </summary>
public static partial class RoleClips
{
    private static readonly Lazy<IReadOnlyList<AnimationClip>> BuiltClips = new(Build);

    /// <summary>The one-shots; everything else loops.</summary>
    public static IReadOnlyList<string> OneShots { get; } =
        [Config.RoleChangeCostumeAniName, Config.RoleChangeSuitAniName, Config.RoleChangePickAniName, Config.RoleStartInteractAniName, Config.RoleFinishInteractAniName];

    /// <summary>Every clip, idle first (the state a new animator starts in).</summary>
    public static IReadOnlyList<AnimationClip> All => BuiltClips.Value;

    private static List<AnimationClip> Build() => [.. Locomotion(), .. OneShotClips(), .. SeatedActions(), .. LyingActions(), .. StandingActions(), .. SportActions(), .. MusicActions()];

    // A sine of the cycle's phase: k full waves per cycle, shifted by a fraction of a wave.
    private static float S(float phase, float k = 1f, float shift = 0f) => MathF.Sin(MathF.Tau * ((phase * k) + shift));

    private static float C(float phase, float k = 1f, float shift = 0f) => MathF.Cos(MathF.Tau * ((phase * k) + shift));
}
