using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Game.framework;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

public static partial class RoleClips
{
    private static IEnumerable<AnimationClip> Locomotion()
    {
        // Breathing idle: the chest rises, the head sways, the arms drift; a little sway of the hips.
        yield return RoleClipBuilder.Cycle(Config.RoleIdleAniName, 2.8f, p => RolePose.Stand
            .Body(-1.5f * S(p), tilt: 2.5f * S(p, 1f, 0.1f), nod: 2f * S(p, 1f, 0.25f))
            .Bone(R.LUpperArm, 1.5f * S(p), 0f, -7f - (2f * S(p)))
            .Bone(R.RUpperArm, 1.5f * S(p), 0f, 7f + (2f * S(p)))
            .Move(0.004f * S(p), 0f, 0.004f * S(p, 1f, 0.3f)));

        // A bouncy chibi walk: a big swing of arms against legs, knees lifted through the passing pose,
        // the whole body bobbing twice per cycle and the hips twisting with the stride.
        yield return RoleClipBuilder.Cycle(Config.RoleWalkAniName, 0.72f, p => Stride(p, swing: 30f, arms: 32f, bounce: 0.028f, lean: 5f, elbow: -18f));
    }

    /// <summary>One moment of a walking or running cycle; <paramref name="p"/> 0 has the left leg forward.</summary>
    private static RolePose Stride(float p, float swing, float arms, float bounce, float lean, float elbow)
    {
        var s = S(p);
        var left = MathF.Max(0f, -s); // the left knee lifts while the left leg swings forward, through p 0.75
        var right = MathF.Max(0f, s);
        return RolePose.Stand
            .Legs(new Vector3(-swing * C(p), 0f, -2f), new Vector3(8f + (55f * left), 0f, 0f), new Vector3(swing * C(p), 0f, 2f), new Vector3(8f + (55f * right), 0f, 0f))
            .Arms(new Vector3(arms * C(p), 0f, -10f), new Vector3(elbow - (12f * MathF.Max(0f, -C(p))), 0f, 0f), new Vector3(-arms * C(p), 0f, 10f), new Vector3(elbow - (12f * MathF.Max(0f, C(p))), 0f, 0f))
            .Body(lean, twist: 7f * C(p), tilt: 3f * s)
            .Bone(R.Pelvis, 0f, -8f * C(p), 0f)
            .Move((-bounce * 0.5f) + (bounce * MathF.Abs(s)));
    }
}
