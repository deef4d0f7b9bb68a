using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Portraits;

/// <summary>
/// The portrait studio a thousand units above the house: the display role's spot ("Model"), the goods spot, the
/// studio camera with a transparent background, and a render texture for each kind of portrait. Built as a
/// template ("Prefabs/Portrait/RawImagManager") and created once per run with <see cref="Create"/>.
/// </summary>
public static class PortraitStudio
{
    public const string TemplatePath = "Prefabs/Portrait/RawImagManager";

    /// <summary>Pixels of a portrait's side: crisp in a popup at any window size.</summary>
    public const int TextureSize = 512;

    public static readonly Vector3 SubjectPos = new(0f, 1000f, 0f);

    /// <summary>Registers the studio's template; called once at start, before the studio is created.</summary>
    public static void Register(ResourceManager resources) => resources.Register(TemplatePath, Build);

    /// <summary>
    /// Registers the studio's template if nobody did and builds it, so creating the studio only copies it.
    /// Called by <see cref="Create"/>, and earlier while the first house's loading bar runs.
    /// </summary>
    public static void Prepare(ResourceManager resources) => LazyTemplate.Prepare(resources, TemplatePath, Register);

    /// <summary>Creates the studio in the running game (registering its template first if nobody did) and returns its manager.</summary>
    public static RawImagManager Create(GameEngine engine)
    {
        Prepare(engine.Resources);
        return engine.Instantiate(TemplatePath)!.GetComponent<RawImagManager>()!;
    }

    private static GameObject Build()
    {
        var root = new GameObject("RawImagManager");
        var model = new GameObject("Model", root.transform);
        model.transform.localPosition = SubjectPos;
        var goods = new GameObject("GoodsRoot", root.transform);
        goods.transform.localPosition = SubjectPos;

        var cameraObj = new GameObject("RenderCamera", root.transform);
        var camera = cameraObj.AddComponent<Camera>();
        camera.fieldOfView = 34f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 30f;
        camera.backgroundColor = new Color(1f, 1f, 1f, 0f);
        cameraObj.SetActive(false);

        var studio = root.AddComponent<RawImagManager>();
        studio.RoleParent = model.transform;
        studio.goodsRoot = goods.transform;
        studio.RenderCamera = cameraObj.transform;
        studio.changeRenderTexture = new RenderTexture(TextureSize, TextureSize, "RolePortrait");
        studio.goodsRenderTexture = new RenderTexture(TextureSize, TextureSize, "GoodsPortrait");
        return root;
    }
}
