using System.Numerics;
using Housewarm.Content.Characters;
using Housewarm.Engine.Animation;
using Housewarm.Game.guide;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Screens.Guide;

/// <summary>
/// Doudou's motions on the role skeleton: a bouncy idle ("DAIJI") and the three actions the guides name, a
/// wave (ZHAOSHOU), an explaining hand (JIANGJIE) and a cheer with both arms up (HUANHU). Idle is first, so a
/// new animator starts in it.
/// </summary>
public static class GuideCharacterClips
{
    public const string Wave = "ZHAOSHOU";
    public const string Explain = "JIANGJIE";
    public const string Cheer = "HUANHU";

    private static readonly Lazy<AnimatorController> Shared = new(Build);

    public static AnimatorController Controller => Shared.Value;

    /// <summary>The state names, idle first.</summary>
    public static IReadOnlyList<string> States { get; } = [GuidePanelParts.IdleState, Wave, Explain, Cheer];

    private static AnimatorController Build()
    {
        var controller = new AnimatorController("Guide");
        foreach (var clip in Clips())
        {
            controller.AddState(clip.name, clip);
        }

        return controller;
    }

    private static IEnumerable<AnimationClip> Clips()
    {
        // Hands folded in front, a soft bounce on the knees and a tilt of the head.
        yield return RoleClipBuilder.Cycle(GuidePanelParts.IdleState, 2.4f, p => RolePose.Stand
            .Arms(new Vector3(-25f, 0f, 12f), new Vector3(-70f, 0f, 0f), new Vector3(-25f, 0f, -12f), new Vector3(-70f, 0f, 0f))
            .Body(-2f * S(p), tilt: 4f * S(p, 1f, 0.25f), nod: 3f * S(p))
            .Move(0.01f * MathF.Abs(S(p))));

        // The right arm high, the hand swinging side to side twice a cycle, the body leaning into it. The arm
        // is swung forward and out as well as up, or her long hair hides it from the camera.
        yield return RoleClipBuilder.Cycle(Wave, 1.2f, p => RolePose.Stand
            .Bone(R.RUpperArm, -25f, 0f, 128f)
            .Bone(R.RForearm, 0f, 0f, 25f * S(p, 2f))
            .Bone(R.LUpperArm, 0f, 0f, -8f)
            .Body(-3f, tilt: -6f + (3f * S(p, 2f)), nod: -4f)
            .Move(0.01f * MathF.Abs(S(p, 2f))));

        // One open hand held out and rising with the words; small nods.
        yield return RoleClipBuilder.Cycle(Explain, 1.6f, p => RolePose.Stand
            .Bone(R.RUpperArm, -45f - (12f * S(p)), 0f, 35f)
            .Bone(R.RForearm, -55f + (10f * S(p, 1f, 0.2f)))
            .Bone(R.LUpperArm, -10f, 0f, -20f)
            .Bone(R.LForearm, -60f)
            .Body(2f, twist: -8f, nod: 5f * S(p, 2f)));

        // Both arms thrown up and forward, clear of her hair, hopping on every beat.
        yield return RoleClipBuilder.Cycle(Cheer, 0.8f, p => RolePose.Stand
            .Arms(new Vector3(-25f, 0f, -128f - (10f * S(p))), new Vector3(0f, 0f, -15f), new Vector3(-25f, 0f, 128f + (10f * S(p))), new Vector3(0f, 0f, 15f))
            .Body(-5f, nod: -8f)
            .Move(0.06f * MathF.Abs(S(p))));
    }

    private static float S(float phase, float k = 1f, float shift = 0f) => MathF.Sin(MathF.Tau * ((phase * k) + shift));
}
