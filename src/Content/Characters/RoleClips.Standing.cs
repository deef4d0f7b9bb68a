using System.Numerics;
using Housewarm.Engine.Animation;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

public static partial class RoleClips
{
    private static IEnumerable<AnimationClip> StandingActions()
    {
        // Fetching from a fridge or a shelf: reach forward and up, take, bring it in to the chest.
        yield return RoleClipBuilder.Cycle("FETCH", 2f, p => RolePose.Stand
            .Arms(new Vector3(-20f - (20f * Up(p)), 15f, -8f), new Vector3(-60f + (30f * Up(p)), 0f, 0f), new Vector3(-40f - (55f * Up(p)), -10f, 8f), new Vector3(-50f + (40f * Up(p)), 0f, 0f))
            .Body(6f * Up(p), nod: 4f - (14f * Up(p)))
            .Move(0.015f * Up(p)));

        // Cooking: the left hand on the pan, the right stirring in circles, the body bobbing to it.
        yield return RoleClipBuilder.Cycle("COOK", 1.1f, p => RolePose.Stand
            .Arms(new Vector3(-45f, 20f, 4f), new Vector3(-55f, 0f, 0f), new Vector3(-50f + (12f * S(p)), -25f + (10f * C(p)), -6f), new Vector3(-65f + (10f * C(p)), 0f, 0f))
            .Body(10f, twist: 4f * S(p), nod: 14f)
            .Move(0.006f * S(p, 2f)));

        // Drinking standing: the mug comes up, a long sip with the head tipped back, and down.
        yield return RoleClipBuilder.Cycle("DRINK", 2.6f, p => RolePose.Stand
            .Arms(new Vector3(0f, 0f, -7f), new Vector3(-15f, 0f, 0f), new Vector3(-30f - (30f * Up(p)), -25f, 6f), new Vector3(-60f - (65f * Up(p)), 0f, 0f))
            .Body(-5f * Up(p), nod: -14f * Up(p)));

        // Washing up: both hands at the sink, scrubbing side to side.
        yield return RoleClipBuilder.Cycle("WASH", 0.9f, p => RolePose.Stand
            .Arms(new Vector3(-50f, 20f, 8f + (12f * S(p))), new Vector3(-40f, 0f, 0f), new Vector3(-50f, -20f, -8f + (12f * S(p))), new Vector3(-40f, 0f, 0f))
            .Body(14f, twist: 5f * S(p), nod: 18f));

        // Showering: hands scrubbing the head, the face tipped up into the water, a little dance of the hips.
        yield return RoleClipBuilder.Cycle("SHOWER", 1.2f, p => RolePose.Stand
            .Arms(new Vector3(-20f, 0f, -120f - (12f * S(p))), new Vector3(-110f, 0f, 0f), new Vector3(-20f, 0f, 120f - (12f * S(p))), new Vector3(-110f, 0f, 0f))
            .Body(-4f, tilt: 4f * S(p), nod: -18f)
            .Bone(R.Pelvis, 0f, 6f * S(p), 0f));

        // Playing standing: the pad in both hands, leaning and hopping with the game.
        yield return RoleClipBuilder.Cycle("GAME_STAND", 1.2f, p => RolePose.Stand
            .Arms(new Vector3(-40f, 22f, 6f), new Vector3(-70f, 0f, 0f), new Vector3(-40f, -22f, -6f), new Vector3(-70f, 0f, 0f))
            .Body(4f, twist: 10f * S(p), tilt: 10f * S(p), nod: 8f)
            .Legs(new Vector3(-8f * MathF.Abs(S(p)), 0f, -3f), new Vector3(14f * MathF.Abs(S(p)), 0f, 0f), new Vector3(-8f * MathF.Abs(S(p)), 0f, 3f), new Vector3(14f * MathF.Abs(S(p)), 0f, 0f))
            .Move(-0.012f * MathF.Abs(S(p))));

        // Stargazing at the telescope: bent to the eyepiece, one hand turning the tube, looking up now and then.
        yield return RoleClipBuilder.Cycle("STARGAZE", 5f, p => RolePose.Stand
            .Arms(new Vector3(-70f, 25f, 10f), new Vector3(-60f, 0f, 0f), new Vector3(-85f + (6f * S(p, 2f)), -20f, -10f), new Vector3(-40f, 0f, 0f))
            .Body(-10f + (8f * MathF.Max(0f, S(p))), nod: -25f + (20f * MathF.Max(0f, S(p)))), samples: 12);

        // Painting at the easel: the palette held up on the left, the brush making long strokes on the right.
        yield return RoleClipBuilder.Cycle("PAINT", 1.8f, p => RolePose.Stand
            .Arms(new Vector3(-30f, 35f, -20f), new Vector3(-90f, 0f, 0f), new Vector3(-70f - (25f * S(p)), -15f, -5f + (10f * C(p))), new Vector3(-35f - (15f * C(p)), 0f, 0f))
            .Body(3f, twist: -6f, tilt: 3f * S(p), nod: -4f));
    }
}
