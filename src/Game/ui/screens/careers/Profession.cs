using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The career screen: one tab per created member (main role first); for the chosen member's profession its title
/// and income, the furniture rewards its titles unlock, the study items and the promotion with its two
/// conditions. Lifecycle: created on first show; every show rebuilds the tabs and selects the first one.
/// </summary>
public sealed partial class Profession : UIPopupBase
{
    public Text? professName;
    public Image? professIcon;
    public Text? professLevel;
    public Text? professDes;
    public Text? professIncome;
    public MyButton? closeBtn;

    /// <summary>The template of a furniture reward cell, used only when the pool has none.</summary>
    public GameObject? furnitureItem;

    /// <summary>The template of a study cell, used only when the pool has none.</summary>
    public GameObject? patyItem;
    public Transform? Content;
    public List<ProfessionToggle> toggleList = [];
    public List<GameObject> itemList = [];
    public Professional curType = Professional.It;

    public override void OnPageInit()
    {
        base.OnPageInit();
        promotionBtn?.onClick.AddListener(OnPromotionClick);
        closeBtn?.onClick.AddListener(OnHide);
        foreach (var tab in toggleList)
        {
            tab.Toggle?.onValueChanged.AddListener(isOn => OnTabChanged(tab, isOn));
        }
    }

    /// <summary>Every show: a tab per created member, then the first tab switched off and on, which fills the screen.</summary>
    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        foreach (var tab in toggleList)
        {
            tab.gameObject.SetActive(false);
        }

        var roles = RoleSaveData.instance.GetCreateRoleList();
        for (var i = 0; i < roles.Count && i < toggleList.Count; i++)
        {
            toggleList[i].gameObject.SetActive(true);
            toggleList[i].SetData(roles[i].roleID, roles[i].professional);
            // A tab that is already off fires no change, so its marker is set here; the first tab's follows below.
            toggleList[i].ChangeState(false);
        }

        if (roles.Count > 0 && toggleList.Count > 0 && toggleList[0].Toggle is { } first)
        {
            first.SetIsOnWithoutNotify(false);
            first.isOn = true;
        }
    }

    /// <summary>Shows the lists and lines of <paramref name="type"/>; the cells shown before go back to the pool.</summary>
    public void SetToggle(Professional type)
    {
        curType = type;
        CollectCells();
        foreach (var reward in CareerListing.FurnitureRewards(type))
        {
            TakeCell(ObjectPoolType.ProfessionViewFurnitureItem, furnitureItem).GetComponent<ProFurnitureItem>()!.Init(type, reward);
        }

        foreach (var party in CareerListing.SortTrans(type))
        {
            TakeCell(ObjectPoolType.ProfessionViewPartyItem, patyItem).GetComponent<PartyItem>()!.Init(type, 0, party);
        }

        ShowProfessUI(type);
        ShowPromotionUI(type);
    }

    /// <summary>The current title: its name, level, badge, description and the profession's income.</summary>
    public void ShowProfessUI(Professional type)
    {
        var save = ProfessionalSaveData.instance;
        var level = save.GetTypeProfessData(type).level;
        var entry = ProfessionalConfig.GetPromotionConfig(type, level);
        var text = TextManager.instance;
        CareerUi.SetText(professName, text.GetText(entry?.professionName ?? ""));
        CareerUi.SetText(professLevel, CareerFormat.Level(level));
        if (professIcon is not null)
        {
            professIcon.sprite = CareerImages.Promotion(entry);
        }

        CareerUi.SetText(professDes, text.GetText(entry?.professionDes ?? ""));
        CareerUi.SetText(professIncome, CareerFormat.Income(save.GetProfessByTypeIcome(type)));
    }

    /// <summary>After a study: the title and promotion lines of the shown profession again.</summary>
    public void RefreshUI()
    {
        ShowProfessUI(curType);
        ShowPromotionUI(curType);
    }

    /// <summary>The close button.</summary>
    public void OnHide() => UIManager.GetInstance().HideUI(UIConst.Profession);

    // The tabs act as one group: choosing a member switches the others off, and the shown member's tab stays
    // on when clicked again, so one member is always shown.
    private void OnTabChanged(ProfessionToggle tab, bool isOn)
    {
        if (!isOn && !toggleList.Exists(t => t != tab && t.Toggle is { isOn: true }))
        {
            tab.Toggle?.SetIsOnWithoutNotify(true);
            return;
        }

        tab.ChangeState(isOn);
        if (!isOn)
        {
            return;
        }

        foreach (var other in toggleList.Where(t => t != tab && t.Toggle is { isOn: true }))
        {
            other.Toggle!.SetIsOnWithoutNotify(false);
            other.ChangeState(false);
        }

        SetToggle(tab.profess);
    }

    private void CollectCells()
    {
        var pool = ObjectPoolManager.GetInstance();
        foreach (var cell in itemList)
        {
            if (cell.GetComponent<PartyItem>() is not null)
            {
                pool.CollectObject(ObjectPoolType.ProfessionViewPartyItem, cell);
            }
            else if (cell.GetComponent<ProFurnitureItem>() is not null)
            {
                pool.CollectObject(ObjectPoolType.ProfessionViewFurnitureItem, cell);
            }
            else
            {
                Engine!.Destroy(cell);
            }
        }

        itemList.Clear();
    }

    // A cell from its pool (or, with no pool cell nor template, a copy of the screen's own template) moved into the list.
    private GameObject TakeCell(ObjectPoolType type, GameObject? template)
    {
        var pool = ObjectPoolManager.GetInstance();
        var cell = pool.Count(type) == 0 && template is not null && !HasPoolTemplate(type)
            ? Engine!.Instantiate(template, Content)
            : pool.GetGameObjectByType(type);
        cell.SetActive(true);
        cell.transform.SetParent(Content ?? transform, false);
        cell.transform.SetAsLastSibling();
        itemList.Add(cell);
        return cell;
    }

    private static bool HasPoolTemplate(ObjectPoolType type) =>
        GameContext.Resources.Factories.Contains(ObjectPoolManager.TemplatePaths[(int)type]);
}
