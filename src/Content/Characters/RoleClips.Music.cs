using System.Numerics;
using Housewarm.Engine.Animation;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

public static partial class RoleClips
{
    private static IEnumerable<AnimationClip> MusicActions()
    {
        // The piano: both hands on the keys, moving along them, the body swaying with the music.
        yield return RoleClipBuilder.Cycle("PIANO", 2f, p => SeatedHandsFront
            .Bone(R.LUpperArm, -42f, 22f + (8f * S(p)), 6f)
            .Bone(R.RUpperArm, -42f, -22f + (8f * S(p)), -6f)
            .Bone(R.LHand, 15f * MathF.Abs(S(p, 4f)))
            .Bone(R.RHand, 15f * MathF.Abs(S(p, 4f, 0.25f)))
            .Body(6f, twist: 6f * S(p), tilt: 5f * S(p), nod: 10f));

        // The drums: sticks coming down in turn, the head bobbing to the beat.
        yield return RoleClipBuilder.Cycle("DRUM", 0.6f, p => RolePose.Seated
            .Arms(new Vector3(-40f, 15f, -10f), new Vector3(-40f - (45f * MathF.Max(0f, S(p))), 0f, 0f), new Vector3(-40f, -15f, 10f), new Vector3(-40f - (45f * MathF.Max(0f, -S(p))), 0f, 0f))
            .Body(8f, nod: 6f + (10f * MathF.Abs(S(p)))));

        // The guitar: the left hand on the neck, the right strumming, a nod on each beat.
        yield return RoleClipBuilder.Cycle("GUITAR", 0.8f, p => RolePose.Stand
            .Arms(new Vector3(-50f, 40f, -30f), new Vector3(-75f, 0f, 0f), new Vector3(-25f, -30f, -10f), new Vector3(-75f + (20f * S(p, 2f)), 0f, 0f))
            .Bone(R.RHand, 15f * S(p, 2f))
            .Body(4f, twist: -8f, tilt: 4f * S(p), nod: 8f + (6f * MathF.Abs(S(p)))));

        // Singing: the microphone at the mouth, the other arm reaching out to the crowd, swaying.
        yield return RoleClipBuilder.Cycle("SING", 1.8f, p => RolePose.Stand
            .Arms(new Vector3(-50f + (20f * S(p)), 0f, -55f - (25f * S(p))), new Vector3(-25f, 0f, 0f), new Vector3(-25f, -30f, 4f), new Vector3(-120f, 0f, 0f))
            .Body(-6f, tilt: 8f * S(p), nod: -10f + (4f * S(p, 2f)))
            .Bone(R.Pelvis, 0f, 0f, 4f * S(p))
            .Move(0.008f * MathF.Abs(S(p))));
    }
}
