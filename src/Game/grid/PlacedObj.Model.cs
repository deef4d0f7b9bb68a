using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// The art model under the root: its placement per grid, its collider, points, effect and animation.
public sealed partial class PlacedObj
{
    public const string FxName = "FX";
    public const string BottomFrameName = "WangGe";
    public const string ShadowName = "Shadow";
    public const string TargetPointsName = "TargetPoints";
    public const string InteractionPointsName = "InteractionPoints";

    /// <summary>The art model's world position, where the camera looks when a piece is picked; the world origin without one.</summary>
    public Vector3 GetModelCenterPos() => ArtModel() is { } art ? art.position : Vector3.Zero;

    /// <summary>Shows the effect while a character uses the piece, hides it otherwise.</summary>
    public void ShowFX(bool bShow) => _fx?.SetActive(bShow);

    /// <summary>Called when a character starts using the piece: its animation runs.</summary>
    public void PlayAni()
    {
        if (_animator is not null)
        {
            _animator.enabled = true;
        }
    }

    /// <summary>Called when the piece is made and when use ends: the model rests in the first pose of the clip it was playing.</summary>
    public void StopAni()
    {
        if (_animator is null)
        {
            return;
        }

        var playing = _animator.GetCurrentAnimatorStateInfo(0).name;
        if (playing.Length > 0)
        {
            _animator.Play(playing, 0, 0f);
        }

        _animator.Update(0);
        _animator.enabled = false;
    }

    /// <summary>The cell frame under the model is a store aid; in the house it is always hidden.</summary>
    public void HideBottomFrame() => ArtModel()?.Find(BottomFrameName)?.gameObject.SetActive(false);

    /// <summary>Places the art model on its grid: centred on the footprint, backed onto walls, 0.1 off the wall for fittings.</summary>
    private void InitArtModelTransform()
    {
        if (ArtModel() is not { } art)
        {
            return;
        }

        var item = ConfigItem;
        var halfWidth = item.width / 2f;
        var y = item.posType == PlacedObjPosType.DoorWindow ? 0f : 0.1f;
        var (position, euler) = _gridType switch
        {
            GridType.OnXYUp => (new Vector3(halfWidth, y, 0), new Vector3(0, 180, 0)),
            GridType.OnXYDown => (new Vector3(halfWidth, y, 0), Vector3.Zero),
            GridType.OnYZLeft => (new Vector3(0, y, halfWidth), new Vector3(0, 90, 0)),
            GridType.OnYZRight => (new Vector3(0, y, halfWidth), new Vector3(0, 270, 0)),
            _ => (new Vector3(halfWidth, 0, item.height / 2f), Vector3.Zero),
        };
        art.SetLocalPositionAndRotation(position, Euler.ToQuaternion(euler));
        HideBottomFrame();
    }

    /// <summary>
    /// Touches select a piece through the mesh collider of its art model's first child. A model without one,
    /// or with a collider lacking its mesh, is logged and repaired from the child's mesh.
    /// </summary>
    private void CheckHaveCollider()
    {
        if (ArtModel() is not { } art)
        {
            return;
        }

        if (art.childCount == 0)
        {
            Log.Error(gameObject.name + "缺少美术模型预制体");
            return;
        }

        var model = art.GetChild(0).gameObject;
        var mesh = model.GetComponent<MeshRenderer>()?.mesh;
        var collider = model.GetComponent<MeshCollider>();
        if (collider is null)
        {
            Log.Error(gameObject.name + "缺少MeshCollider组件");
            collider = model.AddComponent<MeshCollider>();
            collider.sharedMesh = mesh;
        }

        if (collider.sharedMesh is null)
        {
            Log.Error(gameObject.name + "MeshCollider组件缺少对应网格");
            collider.sharedMesh = mesh;
        }
    }

    /// <summary>Pairs the root's target points with its interaction points by index; either list missing gives none.</summary>
    private void InitTargetAndInteractionPoints()
    {
        _interactionInfos = [];
        var targets = transform.Find(TargetPointsName);
        var interactions = transform.Find(InteractionPointsName);
        if (targets is null || interactions is null)
        {
            return;
        }

        if (targets.childCount != interactions.childCount)
        {
            Log.Warning($"{gameObject.name}: {targets.childCount} TargetPoints but {interactions.childCount} InteractionPoints; only pairs are offered");
        }

        var pairs = Math.Min(targets.childCount, interactions.childCount);
        for (var i = 0; i < pairs; i++)
        {
            _interactionInfos.Add(new InteractionInfo(targets.GetChild(i).gameObject, interactions.GetChild(i).gameObject, this));
        }
    }

    /// <summary>The ghost material, effect and animator, as the model layout places them.</summary>
    private void FindModelParts()
    {
        var art = ArtModel();
        _material = art is { childCount: > 0 } ? art.GetChild(0).GetComponent<MeshRenderer>()?.material : null;
        _fx = art?.Find(FxName)?.gameObject;
        _animator = art?.gameObject.GetComponentInChildren<Animator>(true);
    }

    private Transform? ArtModel() => transform.childCount > 0 ? transform.GetChild(0) : null;
}
