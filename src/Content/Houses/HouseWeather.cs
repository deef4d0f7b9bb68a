using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Houses;

/// <summary>
/// Hands the house's looks to the weather once the level is complete, so night and rain reach the garden, the
/// street, the cars, the walls, the furniture and the family alike: the exterior's ground first (the weather wets
/// the first material it holds), then the rest of the exterior, then every material drawn in the scene by then.
/// The previous house's materials are forgotten first. A level manager registered after the roles manager, so
/// the family and the loaded furniture are already there.
/// </summary>
public sealed class HouseWeather : MonoBehaviour, ISceneSingleton
{
    /// <summary>The exterior's weather materials, ground first; set as the scene is built.</summary>
    public IReadOnlyList<Material> exteriorMaterials = [];

    public void SceneLoadComplete()
    {
        var weather = WeatherEffectManager.GetInstance();
        weather.ClearMaterials();
        weather.RegisterMaterials(exteriorMaterials);
        weather.RegisterRenderers(gameObject.scene?.GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) ?? []);
    }

    public void SceneUpdate(float dt)
    {
    }

    public void SceneLateUpdate(float dt)
    {
    }

    public void SceneDestroy()
    {
    }

    protected override void Awake() => LoadingManager.instance.AddMgr(this);
}
