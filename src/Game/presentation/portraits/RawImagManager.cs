using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Tweens;
using Housewarm.Game.framework;
using Housewarm.Game.ui;

namespace Housewarm.Game.presentation;

/// <summary>
/// The portrait studio far above the house: one camera that draws either a display role (dressing screens, the
/// promotion panel) or a goods model (the purchase result) into a render texture the screens show. Created with
/// the first level scene and kept across loads; the screens call it when they open and close. Dragging across a
/// role portrait turns the role (it registers as <see cref="DragRotate.Portraits"/>).
/// </summary>
public sealed partial class RawImagManager : SceneMonoSingleton<RawImagManager>, IPortraitDrag
{
    /// <summary>Degrees the role turns per screen unit dragged; dragging right turns it left.</summary>
    public const float DragDegreesPerUnit = -0.25f;

    public Transform? RenderCamera;
    public Transform? changeRole;
    public Transform? RoleParent;
    public Transform? goodsRoot;
    public RenderTexture? changeRenderTexture;
    public RenderTexture? goodsRenderTexture;

    public Vector3 CostumeCameraPos = new(0f, 1002.3f, 4.75f);
    public Vector3 CostumeCameraRotation = new(15f, 180f, 0f);
    public Vector3 FaceCameraPos = new(0f, 1001f, 2.7f);
    public Vector3 FaceCameraRotation = new(3f, 180f, 0f); // a touch down onto the head, which stands just under the camera
    public Vector3 GoodsCameraPos = new(0f, 1003.77f, 5.85f);
    public Vector3 GoodsCameraRotation = new(25f, 180f, 0f);

    /// <summary>Seconds a framing move takes.</summary>
    public float duration = 0.5f;

    public CameraMoveTarget curCamTarget;

    private RawImageType _rawImageType = RawImageType.Role;

    public RawImageType RawImageType => _rawImageType;

    /// <summary>The studio camera's camera component.</summary>
    public Camera? StudioCamera => RenderCamera?.GetComponent<Camera>();

    /// <summary>
    /// Called before anything is shown: the camera on, both subjects off, then the one asked for on with its
    /// render texture. Goods get their fixed framing; a role's framing is set by the caller.
    /// </summary>
    public void SetRawImageType(RawImageType rawImageType)
    {
        _rawImageType = rawImageType;
        RenderCamera?.gameObject.SetActive(true);
        RoleParent?.gameObject.SetActive(false);
        goodsRoot?.gameObject.SetActive(false);
        if (rawImageType == RawImageType.Goods)
        {
            goodsRoot?.gameObject.SetActive(true);
            SetTarget(goodsRenderTexture);
            Place(GoodsCameraPos, GoodsCameraRotation);
        }
        else
        {
            RoleParent?.gameObject.SetActive(true);
            SetTarget(changeRenderTexture);
        }
    }

    /// <summary>Called by the drag handler on a role portrait: turns the role about its own vertical axis.</summary>
    public void Drag(float deltaX)
    {
        if (changeRole is { IsAlive: true } role)
        {
            role.Rotate(new Vector3(0f, deltaX * DragDegreesPerUnit, 0f));
        }
    }

    /// <summary>Called by a screen that closes a goods portrait: the camera stops drawing.</summary>
    public void CloseRender() => RenderCamera?.gameObject.SetActive(false);

    protected override void Init()
    {
        base.Init();
        Engine!.DontDestroyOnLoad(transform.root.gameObject);
        RoleParent ??= transform.Find("Model");
        DragRotate.Portraits = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(DragRotate.Portraits, this))
        {
            DragRotate.Portraits = NoPortraitDrag.Instance;
        }

        base.OnDestroy();
    }

    private void SetTarget(RenderTexture? target)
    {
        if (StudioCamera is { } camera)
        {
            camera.targetTexture = target;
        }
    }

    private void Place(Vector3 position, Vector3 rotation)
    {
        if (RenderCamera is { } cam)
        {
            cam.KillTweens();
            cam.position = position;
            cam.rotation = Euler.ToQuaternion(rotation);
        }
    }
}
