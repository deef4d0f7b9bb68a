using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.grid;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The short line beside a red ghost that says why it cannot stand there. The placement view calls
/// <see cref="Show"/> whenever the building system reports a new reason; every late update, while shown, the
/// bubble follows the ghost on screen (after the camera and the ghost have moved for the frame).
/// </summary>
public sealed class GhostHint : MonoBehaviour
{
    /// <summary>Where the bubble sits from the ghost's centre on screen, in UI units (right and up).</summary>
    public static readonly Vector2 Offset = new(70, 70);

    public Text? txtHint;

    public GhostRedReason Reason { get; private set; }

    /// <summary>The text table key of each reason; none for <see cref="GhostRedReason.None"/>.</summary>
    public static string? KeyOf(GhostRedReason reason) => reason switch
    {
        GhostRedReason.OutsideRoom => "超出房间范围了",
        GhostRedReason.Occupied => "这里已经有家具了",
        GhostRedReason.BlockedCell => "柱子和楼梯上只能铺地毯",
        GhostRedReason.CarpetOnCarpet => "地毯不能叠着铺",
        GhostRedReason.NoWallPosition => "这面墙上放不下",
        _ => null,
    };

    /// <summary>Shows the reason's line in the player's language, or hides the bubble for none.</summary>
    public void Show(GhostRedReason reason)
    {
        Reason = reason;
        var key = KeyOf(reason);
        if (key is not null && txtHint is not null)
        {
            txtHint.text = TextManager.instance.GetText(key);
        }

        gameObject.SetActive(key is not null);
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (GridBuildingSystem.GetInstance() is not { PlacedObjGhost: { } ghost, DragCamera.MainCamera: { } camera }
            || transform is not RectTransform rt || rt.parent is not RectTransform parent)
        {
            return;
        }

        var screen = camera.WorldToScreenPoint(ghost.GetModelCenterPos());
        if (screen.Z > 0 && RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(screen.X, screen.Y), out var local))
        {
            rt.anchoredPosition = local + Offset;
        }
    }
}
