using System.Numerics;
using Housewarm.Engine.Animation;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

public static partial class RoleClips
{
    private static IEnumerable<AnimationClip> LyingActions()
    {
        // Sleeping on the back, head turned on the pillow, one knee up, a slow deep breath.
        var asleep = RolePose.Stand.Rotate(-90f).Move(0.02f, 0.15f)
            .Arms(new Vector3(0f, 0f, -18f), new Vector3(-30f, 0f, 0f), new Vector3(-40f, 0f, 20f), new Vector3(-70f, 0f, 0f))
            .Bone(R.RThigh, -25f).Bone(R.RCalf, 40f)
            .Bone(R.Head, -8f, 25f, 0f);
        yield return RoleClipBuilder.Cycle("SLEEP", 4.5f, p => asleep
            .Bone(R.Spine2, -3f * S(p))
            .Bone(R.Head, -8f, 25f + (3f * S(p, 1f, 0.2f)), 0f)
            .Move(0.02f + (0.005f * S(p)), 0.15f), samples: 12);

        // Bathing: reclined in the tub with the arms along its rim, the feet paddling a little.
        var soak = RolePose.Seated.Rotate(-45f).Move(-0.12f, -0.12f)
            .Legs(new Vector3(-50f, 0f, -6f), new Vector3(30f, 0f, 0f), new Vector3(-50f, 0f, 6f), new Vector3(30f, 0f, 0f))
            .Arms(new Vector3(10f, 0f, -70f), new Vector3(-30f, 0f, 0f), new Vector3(10f, 0f, 70f), new Vector3(-30f, 0f, 0f))
            .Body(10f, nod: 25f);
        yield return RoleClipBuilder.Cycle("BATH", 3.6f, p => soak
            .Bone(R.LCalf, 30f + (12f * S(p, 2f)))
            .Bone(R.RCalf, 30f - (12f * S(p, 2f)))
            .Bone(R.Head, 25f, 10f * S(p), 4f * C(p)), samples: 12);
    }
}
