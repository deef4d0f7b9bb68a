using System.Numerics;
using Housewarm.Engine.Animation;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

public static partial class RoleClips
{
    // Seated with both hands together in front of the chest (a keyboard, a game pad, a book).
    private static readonly RolePose SeatedHandsFront = RolePose.Seated
        .Arms(new Vector3(-40f, 22f, 6f), new Vector3(-70f, 0f, 0f), new Vector3(-40f, -22f, -6f), new Vector3(-70f, 0f, 0f));

    private static IEnumerable<AnimationClip> SeatedActions()
    {
        // Sitting: the feet swing in turn, the head tilts from side to side.
        yield return RoleClipBuilder.Cycle("SIT", 3.2f, p => RolePose.Seated
            .Bone(R.LCalf, 86f - (14f * S(p, 2f)))
            .Bone(R.RCalf, 86f + (14f * S(p, 2f)))
            .Body(-3f + S(p), tilt: 5f * S(p), nod: 2f * C(p)));

        // Typing: forearms over a keyboard, hands tapping fast in turn, a nod now and then.
        yield return RoleClipBuilder.Cycle("TYPE", 1.2f, p => SeatedHandsFront
            .Body(8f, nod: 10f + (2f * S(p)))
            .Bone(R.LForearm, -62f + (6f * S(p, 4f)))
            .Bone(R.RForearm, -62f - (6f * S(p, 4f)))
            .Bone(R.LHand, 12f * S(p, 4f))
            .Bone(R.RHand, -12f * S(p, 4f)));

        // Reading: the book held up in both hands, the head bent over it, a slow sway and a page turn.
        yield return RoleClipBuilder.Cycle("READ", 4f, p => RolePose.Seated
            .Arms(new Vector3(-28f, 25f, 4f), new Vector3(-95f, 0f, 0f), new Vector3(-28f - (14f * MathF.Max(0f, S(p, 1f, -0.1f))), -25f, -4f), new Vector3(-95f, 0f, 0f))
            .Body(4f, tilt: 3f * S(p), nod: 16f + (2f * S(p, 2f))));

        // Eating: the bowl held in the left hand, the right hand lifting food to the mouth.
        yield return RoleClipBuilder.Cycle("EAT", 1.6f, p => RolePose.Seated
            .Arms(new Vector3(-30f, 20f, 5f), new Vector3(-85f, 0f, 0f), new Vector3(-35f - (20f * Up(p)), -20f, -5f), new Vector3(-70f - (45f * Up(p)), 0f, 0f))
            .Body(6f, nod: 10f - (8f * Up(p))));

        // Making up at the vanity: a comb through the hair on the right, the head leaning into it.
        yield return RoleClipBuilder.Cycle("MAKEUP", 1.6f, p => RolePose.Seated
            .Arms(new Vector3(-25f, 0f, -8f), new Vector3(-45f, 0f, 0f), new Vector3(-20f - (10f * S(p)), -30f, 95f), new Vector3(-100f + (20f * S(p)), 0f, 0f))
            .Body(2f, tilt: -8f, nod: -4f + (3f * S(p))));

        // Playing seated: the game pad held in front, thumbs busy, the body leaning into the turns.
        yield return RoleClipBuilder.Cycle("GAME_SIT", 1.4f, p => SeatedHandsFront
            .Body(6f, twist: 6f * S(p), tilt: 8f * S(p), nod: 8f)
            .Bone(R.LHand, 10f * S(p, 5f))
            .Bone(R.RHand, 10f * S(p, 5f, 0.5f)));

        // Tea: the cup raised slowly to the lips, a sip, and down again.
        yield return RoleClipBuilder.Cycle("TEA", 3.6f, p => RolePose.Seated
            .Arms(new Vector3(-25f, 0f, -8f), new Vector3(-45f, 0f, 0f), new Vector3(-30f - (25f * Up(p)), -25f, -5f), new Vector3(-70f - (55f * Up(p)), 0f, 0f))
            .Body(-2f, tilt: 3f * S(p), nod: -6f * Up(p)));

        // Meditating cross-legged on the floor, hands on the knees, breathing deep and slow.
        var lotus = RolePose.Stand
            .Legs(new Vector3(-80f, 0f, -55f), new Vector3(140f, 0f, 0f), new Vector3(-80f, 0f, 55f), new Vector3(140f, 0f, 0f))
            .Arms(new Vector3(-35f, 0f, -25f), new Vector3(-25f, 0f, 0f), new Vector3(-35f, 0f, 25f), new Vector3(-25f, 0f, 0f))
            .Move(-0.22f);
        yield return RoleClipBuilder.Cycle("MEDITATE", 5f, p => lotus
            .Body(-2f * S(p), nod: 6f + (3f * S(p)))
            .Move(-0.22f + (0.006f * S(p))));

        // Throwing a pot: leaning over the wheel, both hands shaping the clay in small circles.
        yield return RoleClipBuilder.Cycle("POTTERY", 1.8f, p => RolePose.Seated
            .Arms(new Vector3(-55f + (5f * S(p)), 25f, 8f + (4f * C(p))), new Vector3(-45f, 0f, 0f), new Vector3(-55f - (5f * S(p)), -25f, -8f + (4f * C(p))), new Vector3(-45f, 0f, 0f))
            .Body(20f, tilt: 3f * S(p), nod: 15f));
    }

    // 0 with the hand down, 1 at the mouth: a quick lift, a hold and a slower return.
    private static float Up(float p) => MathF.Max(0f, MathF.Min(1f, 1.6f * S(p, 1f, -0.05f)));
}
