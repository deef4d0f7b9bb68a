using System.Numerics;
using Housewarm.Engine.Animation;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

public static partial class RoleClips
{
    private static IEnumerable<AnimationClip> SportActions()
    {
        // Dancing: hips swaying, arms pumping up in turn, a bounce on every beat.
        yield return RoleClipBuilder.Cycle("DANCE", 1.2f, p => RolePose.Stand
            .Arms(new Vector3(-20f, 0f, -60f - (70f * MathF.Max(0f, S(p)))), new Vector3(-50f, 0f, 0f), new Vector3(-20f, 0f, 60f + (70f * MathF.Max(0f, -S(p)))), new Vector3(-50f, 0f, 0f))
            .Body(-3f, twist: 14f * S(p), tilt: 8f * S(p), nod: -5f)
            .Bone(R.Pelvis, 0f, -12f * S(p), 6f * S(p))
            .Legs(new Vector3(-10f * MathF.Abs(S(p, 2f)), 0f, -5f), new Vector3(20f * MathF.Abs(S(p, 2f)), 0f, 0f), new Vector3(-10f * MathF.Abs(S(p, 2f)), 0f, 5f), new Vector3(20f * MathF.Abs(S(p, 2f)), 0f, 0f))
            .Move(-0.02f * MathF.Abs(S(p, 2f))));

        // Shooting hoops: crouch with the ball at the chest, jump and release over the head, land.
        yield return new RoleClipBuilder("SHOOT", 1.5f, loop: true)
            .Key(0f, RolePose.Stand.Arms(new Vector3(-45f, 20f, 6f), new Vector3(-80f, 0f, 0f), new Vector3(-45f, -20f, -6f), new Vector3(-80f, 0f, 0f)))
            .Key(0.4f, Crouch.Arms(new Vector3(-40f, 20f, 6f), new Vector3(-90f, 0f, 0f), new Vector3(-40f, -20f, -6f), new Vector3(-90f, 0f, 0f)))
            .Key(0.7f, RolePose.Stand.Move(0.1f).Body(-8f, nod: -20f).Arms(new Vector3(-165f, 0f, -5f), new Vector3(-10f, 0f, 0f), new Vector3(-165f, 0f, 5f), new Vector3(-10f, 0f, 0f)))
            .Key(1f, RolePose.Stand.Body(-3f, nod: -15f).Arms(new Vector3(-120f, 0f, -10f), new Vector3(-10f, 0f, 0f), new Vector3(-120f, 0f, 10f), new Vector3(-10f, 0f, 0f)))
            .Build();

        // Running on the treadmill: a quick stride with bent elbows pumping and a forward lean.
        yield return RoleClipBuilder.Cycle("RUN", 0.5f, p => Stride(p, swing: 42f, arms: 48f, bounce: 0.04f, lean: 12f, elbow: -80f));

        // Lifting: dumbbell curls, one arm after the other, braced legs.
        yield return RoleClipBuilder.Cycle("LIFT", 1.6f, p => RolePose.Stand
            .Arms(new Vector3(-5f, 0f, -14f), new Vector3(-10f - (120f * MathF.Max(0f, S(p))), 0f, 0f), new Vector3(-5f, 0f, 14f), new Vector3(-10f - (120f * MathF.Max(0f, -S(p))), 0f, 0f))
            .Legs(new Vector3(-8f, 0f, -10f), new Vector3(14f, 0f, 0f), new Vector3(-8f, 0f, 10f), new Vector3(14f, 0f, 0f))
            .Body(-3f, tilt: 3f * S(p), nod: -4f)
            .Move(-0.01f));

        // Cycling on the exercise bike: leaning on the bars, the pedals going round.
        yield return RoleClipBuilder.Cycle("CYCLE", 0.9f, p => RolePose.Seated
            .Legs(new Vector3(-70f - (20f * S(p)), 0f, -4f), new Vector3(70f + (30f * C(p)), 0f, 0f), new Vector3(-70f + (20f * S(p)), 0f, 4f), new Vector3(70f - (30f * C(p)), 0f, 0f))
            .Arms(new Vector3(-70f, 10f, -4f), new Vector3(-25f, 0f, 0f), new Vector3(-70f, -10f, 4f), new Vector3(-25f, 0f, 0f))
            .Body(18f, tilt: 4f * S(p), nod: -6f));

        // Yoga: the tree pose, arms joined overhead, balancing with a slow sway.
        yield return RoleClipBuilder.Cycle("YOGA", 5f, p => RolePose.Stand
            .Bone(R.RThigh, -35f, 0f, 70f).Bone(R.RCalf, 125f)
            .Arms(new Vector3(0f, 0f, -165f), new Vector3(-15f, 0f, 0f), new Vector3(0f, 0f, 165f), new Vector3(-15f, 0f, 0f))
            .Body(0f, tilt: 3f * S(p), nod: -3f)
            .Move(0f, 0f, 0.01f * S(p)), samples: 12);

        // Boxing: guard up, bouncing on the toes, a jab with each hand in turn.
        yield return RoleClipBuilder.Cycle("BOX", 0.8f, p => RolePose.Stand
            .Arms(new Vector3(-45f - (40f * Punch(p)), 15f, 10f), new Vector3(-110f + (95f * Punch(p)), 0f, 0f), new Vector3(-45f - (40f * Punch(p + 0.5f)), -15f, -10f), new Vector3(-110f + (95f * Punch(p + 0.5f)), 0f, 0f))
            .Body(10f, twist: 15f * (Punch(p + 0.5f) - Punch(p)), nod: 6f)
            .Legs(new Vector3(-15f, 0f, -4f), new Vector3(20f + (8f * MathF.Abs(S(p, 2f))), 0f, 0f), new Vector3(10f, 0f, 4f), new Vector3(15f + (8f * MathF.Abs(S(p, 2f))), 0f, 0f))
            .Move(-0.015f + (0.012f * MathF.Abs(S(p, 2f)))));

        // Table tennis: ready crouch, a forehand swing of the right arm and a shuffle to the side.
        yield return RoleClipBuilder.Cycle("PINGPONG", 1f, p => Crouch
            .Arms(new Vector3(-40f, 0f, -20f), new Vector3(-60f, 0f, 0f), new Vector3(-55f, -40f * S(p), 20f + (25f * C(p))), new Vector3(-50f, 0f, 0f))
            .Body(14f, twist: -14f * S(p), nod: 6f)
            .Move(-0.03f, 0f, 0.03f * S(p)));
    }

    // 0 in guard, 1 at full reach: out and back in the first half of the cycle, guard in the second.
    private static float Punch(float p)
    {
        var t = p - MathF.Floor(p);
        return t < 0.5f ? MathF.Sin(MathF.Tau * t) : 0f;
    }
}
