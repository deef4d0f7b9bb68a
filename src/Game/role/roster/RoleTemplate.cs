using Housewarm.Engine;
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Resources;

namespace Housewarm.Game.role;

/// <summary>
/// The role object every family member is made from ("Prefabs/Character/Role"): the root with its
/// <see cref="RoleController"/>, and a child "BT" with the behaviour tree runner and the
/// <see cref="RoleBTController"/>. The dressed model is attached by the controller's Init.
/// </summary>
public static class RoleTemplate
{
    public const string BehaviourChildName = "BT";

    /// <summary>
    /// Registers the template once at start-up, after the files are readable: the role tree is loaded and
    /// checked now; <paramref name="random"/> drives the roles' choices.
    /// </summary>
    public static void Register(ResourceManager resources, Random random)
    {
        var tree = RoleTasks.LoadRoleTree(resources);
        resources.Register(RolesManager.RolePrefabPath, () => Build(tree, random));
    }

    /// <summary>The template tree for <paramref name="tree"/>; each instance gets its own tree instance.</summary>
    public static GameObject Build(TreeDefinition tree, Random random)
    {
        var root = new GameObject("Role");
        root.AddComponent<RoleController>();
        var bt = new GameObject(BehaviourChildName, root.transform);
        var runner = bt.AddComponent<BehaviourTreeRunner>();
        runner.RestartWhenComplete = true;
        runner.SetTree(tree, random);
        bt.AddComponent<RoleBTController>();
        return root;
    }
}
