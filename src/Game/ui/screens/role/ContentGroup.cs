using Housewarm.Engine;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// A costume grid of the dressing screen with its bottom tabs: choosing a tab fills the pages under
/// <see cref="Content"/> with that part's costumes as <see cref="CostumeItem"/> cells and, for eyes, hair
/// and skin, shows that part's colour row.
/// </summary>
public sealed class ContentGroup : MonoBehaviour
{
    public GameObject? Item;
    public Transform? Content;
    public PageView? mScrollView;
    public List<CostumeTab> BottomToggleList = [];
    public ColorFace? faceColor;
    public ColorFace? eyeColor;
    public ColorFace? hairColor;
    public GameObject? income;

    /// <summary>The part whose costumes the grid shows.</summary>
    public RoleCostumeType? CurrentType { get; private set; }

    /// <summary>When the dressing screen shows: every tab is wired afresh and the first one chosen.</summary>
    public void ShowGroup()
    {
        foreach (var tab in BottomToggleList)
        {
            var t = tab;
            t.toggle.onValueChanged.RemoveAllListeners();
            t.toggle.onValueChanged.AddListener(isOn => OnToggleSwitch(isOn, t));
        }

        if (BottomToggleList.Count == 0)
        {
            return;
        }

        var first = BottomToggleList[0];
        if (first.toggle.isOn)
        {
            OnToggleSwitch(true, first);
        }
        else
        {
            first.toggle.isOn = true;
        }
    }

    /// <summary>A tab changed: its look follows; when on, the part's colour row and costumes are shown.</summary>
    public void OnToggleSwitch(bool isOn, CostumeTab info)
    {
        foreach (var tab in BottomToggleList)
        {
            tab.ShowSelected(false);
        }

        if (!isOn)
        {
            return;
        }

        info.ShowSelected(true);
        CurrentType = info.type;
        if (info.type is RoleCostumeType.Bq or RoleCostumeType.Hair or RoleCostumeType.Face)
        {
            faceColor?.gameObject.SetActive(info.type == RoleCostumeType.Face);
            eyeColor?.gameObject.SetActive(info.type == RoleCostumeType.Bq);
            hairColor?.gameObject.SetActive(info.type == RoleCostumeType.Hair);
        }

        var costumes = CostumeConfig.GetTypeList(info.type);
        if (Content is not null)
        {
            CostumeGrid.Fill(Content, costumes.Count, (cell, i) => cell.GetComponent<CostumeItem>()?.Init(costumes[i]));
        }

        mScrollView?.Init();
    }
}
