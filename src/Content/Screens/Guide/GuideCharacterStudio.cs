/*
 * Keeps a small film set for the guide character and shows it through the RawImage on the same
 * object. Reading Animator is what builds the set: EnsureStage makes the stage, dresses the role,
 * starts its idle motion and points a camera with a render texture at it. Later reads reuse that
 * stage while it is alive. Enabling and disabling the component only switches an existing stage on
 * and off, and destroying it removes the stage.
 */
using System.Numerics;
using Housewarm.Content.Characters;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.guide;

namespace Housewarm.Content.Screens.Guide;

/// <summary>
/// Doudou, the guide character, on the panel's "Model" picture: she is dressed on the role skeleton (coral
/// hair, her own outfit) and filmed by her own camera far below the house into the picture's render texture.
/// Made the first time the picture shows; the camera only films while the picture is on.
/// </summary>
public sealed class GuideCharacterStudio : GuideCharacter
{
    public const int StudioLayer = 30;
    public const int TextureSize = 512;

    private static readonly Vector3 StagePos = new(0f, -600f, 0f);

    private GameObject? _stage;
    private Animator? _animator;

    public override Animator? Animator => EnsureStage() ? _animator : null;

    protected override void OnEnable() => _stage?.SetActive(true);

    protected override void OnDisable() => _stage?.SetActive(false);

    protected override void OnDestroy()
    {
        // The stage is a separate object that survives scene loads, not a child of the picture, so
        // it would outlive the panel if it were not destroyed here.
        if (_stage is { IsAlive: true } stage)
        {
            Engine?.Destroy(stage);
        }
    }

    private bool EnsureStage()
    {
        if (_stage is { IsAlive: true })
        {
            return true;
        }

        var engine = Engine;
        // Nothing has been created at this point, so a failed attempt leaves no half-built stage
        // and the next read of Animator simply tries again.
        if (engine is null || GetComponent<RawImage>() is not { } picture)
        {
            return false;
        }

        _stage = engine.CreateObject("GuideStudio");
        engine.DontDestroyOnLoad(_stage);
        _stage.transform.position = StagePos;
        // The outfit is picked by position in the model lists: the last top, the first bottom and
        // shoes, the third hair. Adding a top at the end or reordering a list changes her clothes,
        // and the hair list needs at least three entries.
        var dress = new ChangeCostumeMgr(
            Global.GetCostumeName(RoleCostumeType.Top, TopModels.All[^1].Index), Global.GetCostumeName(RoleCostumeType.Bottom, BottomModels.All[0].Index),
            Global.GetCostumeName(RoleCostumeType.Shoes, ShoesModels.All[0].Index), Global.GetCostumeName(RoleCostumeType.Face, 1),
            Global.GetCostumeName(RoleCostumeType.Bq, 1), Global.GetCostumeName(RoleCostumeType.Hair, HairModels.Indices[2]),
            Global.GetCostumeName(RoleCostumeType.Glass, 1), "FAC5BA", "F08A6C", "429751");
        var role = dress.FullyRole;
        role.transform.SetParent(_stage.transform, false);
        role.transform.localRotation = Euler.ToQuaternion(new Vector3(0f, 200f, 0f));
        _animator = role.GetComponent<Animator>();
        if (_animator is not null)
        {
            // The controller must be set before Play, because the idle state is looked up in it.
            _animator.runtimeAnimatorController = GuideCharacterClips.Controller;
            _animator.Play(GuidePanelParts.IdleState, 0, 0f);
        }

        var texture = new RenderTexture(TextureSize, TextureSize, "GuideCharacter");
        var cameraObj = new GameObject("GuideCamera", _stage.transform);
        cameraObj.transform.localPosition = new Vector3(0f, 0.95f, -3.1f);
        cameraObj.transform.localRotation = Euler.ToQuaternion(new Vector3(6f, 0f, 0f));
        var camera = cameraObj.AddComponent<Camera>();
        camera.targetTexture = texture;
        camera.cullingMask = 1 << StudioLayer;
        camera.fieldOfView = 30f;
        // Zero alpha keeps the area around her transparent, so the panel shows through the
        // picture.
        camera.backgroundColor = new Color(0f, 0f, 0f, 0f);
        // Runs after the role and camera are parented, because it only reaches children that exist
        // now. The camera films nothing but StudioLayer, so a part attached later on another layer
        // would be missing from the picture.
        SetLayer(_stage.transform);
        picture.texture = texture;
        // Animator can be read while the picture is hidden. Copying the current state keeps the
        // camera off then, and OnEnable turns it on later.
        _stage.SetActive(gameObject.activeInHierarchy);
        return true;
    }

    private static void SetLayer(Transform t)
    {
        t.gameObject.layer = StudioLayer;
        for (var i = 0; i < t.childCount; i++)
        {
            SetLayer(t.GetChild(i));
        }
    }
}
