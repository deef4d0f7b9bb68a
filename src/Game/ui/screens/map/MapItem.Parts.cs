using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

// The row's parts, set by the template, and which of them each status shows.
public sealed partial class MapItem
{
    /// <summary>How far and how fast the "you are here" marker bobs.</summary>
    public const float MarkerBob = 40f;
    public const float MarkerBobSeconds = 1f;

    public Image? imgHouse;
    public GameObject? nameGroup;
    public Text? txtName;
    public Text? txtDes;
    public Text? txtCost;
    public Text? txtUnlockKinds;
    public Text? txtUnlockTip;
    public Text? txtStatus;

    /// <summary>Holds the three status marks, "imgOwnedMark", "imgLockedMark" and "imgUnLockedMark".</summary>
    public Transform? statusMarks;

    public GameObject? ownedPanel;
    public GameObject? lockedPanel;
    public GameObject? inactivePanel;
    public Button? btnBuy;
    public Button? btnEnter;
    public GameObject? unlockTip;
    public RectTransform? curLocationMarker;
    public GameObject? newRoleTip;

    /// <summary>Where the kind cells go, and the cell copied per kind (its "ImgKindIcon" child shows the picture).</summary>
    public Transform? kindIconParent;
    public GameObject? kindCellPrefab;

    private bool _kindIconsBuilt;

    private void HideAll()
    {
        foreach (var part in new[] { ownedPanel, lockedPanel, inactivePanel, btnBuy?.gameObject, btnEnter?.gameObject, unlockTip, curLocationMarker?.gameObject, newRoleTip })
        {
            part?.SetActive(false);
        }
    }

    private void ShowStatusParts()
    {
        switch (_mapStatus)
        {
            case MapStatus.Owned:
                ownedPanel?.SetActive(true);
                btnEnter?.gameObject.SetActive(true);
                break;
            case MapStatus.CurLocated:
                ownedPanel?.SetActive(true);
                ShowMarker();
                break;
            case MapStatus.Locked:
                lockedPanel?.SetActive(true);
                unlockTip?.SetActive(true);
                break;
            case MapStatus.CanUnlocked:
                lockedPanel?.SetActive(true);
                btnBuy?.gameObject.SetActive(true);
                newRoleTip?.SetActive(true);
                break;
            default:
                inactivePanel?.SetActive(true);
                break;
        }
    }

    // The marker over the current house bobs up and back for as long as the row lives.
    private void ShowMarker()
    {
        if (curLocationMarker is null)
        {
            return;
        }

        curLocationMarker.gameObject.SetActive(true);
        curLocationMarker.KillTweens();
        var rest = curLocationMarker.anchoredPosition;
        Tweening.To(curLocationMarker, () => curLocationMarker.anchoredPosition, p => curLocationMarker.anchoredPosition = p,
                rest + new Vector2(0, MarkerBob), MarkerBobSeconds)
            .SetLoops(-1, LoopType.Yoyo);
    }

    private void BuildKindIcons(int[] kinds)
    {
        if (_kindIconsBuilt || kindCellPrefab is null || kindIconParent is null)
        {
            return;
        }

        _kindIconsBuilt = true;
        foreach (var kindId in kinds)
        {
            var cell = Engine!.Instantiate(kindCellPrefab, kindIconParent);
            cell.SetActive(true);
            if (cell.transform.Find("ImgKindIcon")?.GetComponent<Image>() is { } icon
                && Global.GetResSprite(ImgResType.PlacementKindIcon, KindCard.IconName(kindId)) is { } sprite)
            {
                icon.sprite = sprite;
            }
        }
    }
}
