using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;

namespace Housewarm.Game.ui.screens;

// The creation screen's own cells: free costumes can be chosen, paid ones are shown faded and locked.
public sealed partial class CreateRoleChange
{
    /// <summary>How faded a paid costume is drawn.</summary>
    public const float LockedAlpha = 0.4f;

    /// <summary>Fills the grid with the current type's costumes; the cell of the part the entry wears starts chosen.</summary>
    public void FillCells()
    {
        if (Content is null)
        {
            return;
        }

        var costumes = CostumeConfig.GetTypeList(curCostumeType);
        var worn = Entry.CostumesDic.GetValueOrDefault(curCostumeType, -1);
        CostumeGrid.Fill(Content, costumes.Count, (cell, i) => DrawCell(cell, costumes[i], worn));
        mScrollView?.Init();
    }

    private void DrawCell(GameObject cell, CostumeTasted costume, int worn)
    {
        var free = costume.BuyType == CostumeLook.FreeBuyType;
        var index = CostumeLook.ModelIndex(costume);
        if (cell.transform.Find("icon")?.GetComponent<Image>() is { } icon)
        {
            icon.sprite = CostumeLook.Icon(costume);
            icon.SetNativeSize();
        }

        cell.transform.Find("duigou")?.gameObject.SetActive(free);
        if (cell.GetComponent<CanvasGroup>() is { } fade)
        {
            fade.alpha = free ? 1f : LockedAlpha;
        }

        var selectBg = cell.transform.Find("selectBg")?.gameObject;
        if (cell.GetComponent<Toggle>() is not { } toggle)
        {
            return;
        }

        toggle.onValueChanged.RemoveAllListeners();
        toggle.interactable = free;
        var chosen = index == worn;
        toggle.SetIsOnWithoutNotify(chosen);
        selectBg?.SetActive(chosen);
        toggle.onValueChanged.AddListener(isOn =>
        {
            selectBg?.SetActive(isOn);
            if (isOn && free)
            {
                Entry.CostumesDic[curCostumeType] = index;
                RolePreview.Dress(Entry.CostumesDic);
            }
        });
    }
}
