using Housewarm.Engine;
using Housewarm.Engine.Animation;

namespace Housewarm.Content.Characters;

/// <summary>
/// The template "Prefabs/Character/RoleSkeleton": the bone objects of <see cref="RoleRig"/> below a root
/// that carries the animator with every state the game plays. Instantiated once per role; the merged
/// body and the head parts are added to the copy.
/// </summary>
public static class RoleSkeleton
{
    public const string Path = "Prefabs/Character/RoleSkeleton";

    private static readonly Lazy<AnimatorController> SharedController = new(CreateController);

    /// <summary>The one controller shared by every role: a state per clip, named as the clip; idle is the default.</summary>
    public static AnimatorController Controller => SharedController.Value;

    /// <summary>Builds the template; the resource factory calls it on the first load.</summary>
    public static GameObject Create()
    {
        var root = new GameObject("RoleSkeleton");
        var objects = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var bone in RoleRig.Bones)
        {
            var obj = new GameObject(bone.ObjectName);
            obj.transform.SetParent(bone.Parent is null ? root.transform : objects[bone.Parent].transform, false);
            obj.transform.localPosition = bone.Offset;
            objects[bone.Key] = obj;
        }

        root.AddComponent<Animator>().runtimeAnimatorController = Controller;
        return root;
    }

    private static AnimatorController CreateController()
    {
        var controller = new AnimatorController("Role");
        foreach (var clip in RoleClips.All)
        {
            controller.AddState(clip.name, clip);
        }

        return controller;
    }
}
