using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Resources;

namespace Housewarm.Game.role;

/// <summary>The role tree's tasks, registered under their class names, and the tree asset that arranges them.</summary>
public static class RoleTasks
{
    /// <summary>Resource path of the family's behaviour tree.</summary>
    public const string RoleTreePath = "BehaviourTrees/RoleTree";

    /// <summary>A registry with the engine's nodes and every role task and conditional.</summary>
    public static TaskRegistry CreateRegistry()
    {
        var registry = new TaskRegistry();
        registry.Register<ChangeClothes>();
        registry.Register<ChangeRoleWorkType>();
        registry.Register<EndInteraction>();
        registry.Register<FindCanInteractPos>();
        registry.Register<FindPublicPointPos>();
        registry.Register<FindRandomIdlePos>();
        registry.Register<FindStoreInteractPos>();
        registry.Register<FinishMoveHouse>();
        registry.Register<GetInOffCar>();
        registry.Register<IdleStand>();
        registry.Register<RotateToTarget>();
        registry.Register<StartInteraction>();
        registry.Register<WalkToTarget>();
        registry.Register<CheckPutOnSuit>();
        registry.Register<CheckRoleSceneType>();
        registry.Register<CheckRoleWorkType>();
        return registry;
    }

    /// <summary>Reads and checks the role tree; a broken asset fails here, naming the node, not in play.</summary>
    public static TreeDefinition LoadRoleTree(ResourceManager resources) => TreeDefinition.Load(resources, RoleTreePath, CreateRegistry());
}
