using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Resources;
using Housewarm.Game.costume;

namespace Housewarm.Game.Tests.role.family;

/// <summary>
/// A role skeleton with the bones the costume code looks up and an animator holding every state the family
/// plays, with lengths chosen so tests can count frames: one-shots of 0.5 to 1.5 seconds, looping moves.
/// </summary>
internal static class RoleSkeletonFixture
{
    /// <summary>State name, loops, seconds.</summary>
    public static readonly (string Name, bool Loop, float Seconds)[] States =
    [
        ("WALK", true, 1f), ("STANDBY_1", true, 2f), ("SIT", true, 1f), ("SLEEP", true, 1f),
        ("CHUMEN", false, 1f), ("SHANG", false, 0.5f), ("XIA", false, 0.5f), ("PICK", false, 1.5f), ("CHABGE", false, 1f),
    ];

    /// <summary>A clip the model has under another state's name ("ALIAS"), so no state is called this.</summary>
    public const string ClipOnly = "CLIP_ONLY";

    public static void Register(ResourceManager resources) => resources.Register(ChangeCostumeMgr.SkeletonPathName, Build);

    public static GameObject Build()
    {
        var root = new GameObject("RoleSkeleton");
        foreach (var path in new[] { ChangeCostumeMgr.FaceParentPath, ChangeCostumeMgr.LeftHandPath, ChangeCostumeMgr.RightHandPath })
        {
            var parent = root.transform;
            foreach (var name in path.Split('/'))
            {
                parent = parent.Find(name) ?? new GameObject(name, parent).transform;
            }
        }

        var controller = new AnimatorController("RoleController");
        foreach (var (name, loop, seconds) in States)
        {
            var state = controller.AddState(name, new AnimationClip(name, loop, seconds));
            if (name == "STANDBY_1")
            {
                controller.defaultState = state;
            }
        }

        controller.AddState("ALIAS", new AnimationClip(ClipOnly, true, 1f));
        root.AddComponent<Animator>().runtimeAnimatorController = controller;
        return root;
    }
}
