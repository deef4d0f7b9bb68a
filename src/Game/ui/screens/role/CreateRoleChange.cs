using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The creation popup "CreateRoleChange": the new role's face, eyes and hair with their colours (or a roll of
/// the dice among the free ones), and its name; confirming goes on to the profession. Every choice goes into
/// <see cref="newRoleData"/>, which for an open slot is the record's own entry. Only free costumes can be
/// chosen here. Lifecycle: <see cref="OnPageInit"/> wires the buttons, tabs, colours and the name field once
/// (the screen is a copy of its template, and a copied control keeps no listeners); every show takes the entry
/// being made afresh.
/// </summary>
public sealed partial class CreateRoleChange : UIPopupBase
{
    public List<CostumeTab> BottomToggleList = [];
    public GameObject? Item;
    public Transform? Content;
    public InputField? inputRoleName;
    public Button? BtnWriteName;
    public Button? BtnRandom;
    public Button? BtnCreateCompleted;
    public GameObject? nameHint;
    public PageView? mScrollView;
    public RawImage? portrait;
    public List<ColorFace> mColorList = [];
    public Dictionary<RoleCostumeType, ColorFace> mColorDic = [];
    public Dictionary<RoleCostumeType, int> randomNum = [];
    public RoleCostumeType curCostumeType;
    public int curPage;
    public SaveRoleData? newRoleData;

    private readonly NameLock _nameLock = new();

    /// <summary>Rolls the dice; tests give it a seed.</summary>
    public Random Random { get; set; } = new();

    /// <summary>The entry being made; showing the screen sets it.</summary>
    public SaveRoleData Entry => newRoleData ?? throw new InvalidOperationException("The creation screen is used before it was shown.");

    public override void OnPageInit()
    {
        base.OnPageInit();
        inputRoleName?.onEndEdit.AddListener(OnNameEdited);
        BtnWriteName?.onClick.AddListener(OnWriteNameClick);
        BtnRandom?.onClick.AddListener(OnRadomCostumeClick);
        BtnCreateCompleted?.onClick.AddListener(OnCreateCompetedClick);
        foreach (var tab in BottomToggleList)
        {
            var t = tab;
            t.toggle.onValueChanged.AddListener(isOn => OnToggleSwitch(isOn, t));
        }

        foreach (var row in mColorList)
        {
            mColorDic[row.type] = row;
            row.Wire(OnColorChosen);
        }
    }

    public override void ShowUI()
    {
        base.ShowUI();
        newRoleData = RoleSaveData.instance.GetUnEnableRole();
        RolePreview.Show(newRoleData.roleID, CameraMoveTarget.FACE, newRoleData.CostumesDic, newRoleData.CostumesColorDic);
        if (portrait is not null && RolePreview.Picture is { } picture)
        {
            portrait.texture = picture;
        }

        nameHint?.SetActive(false);
        _nameLock.Lock(inputRoleName);
        inputRoleName?.SetTextWithoutNotify(newRoleData.name);
        InitTypeNum();
        if (curPage >= 0 && curPage < BottomToggleList.Count)
        {
            var tab = BottomToggleList[curPage];
            if (tab.toggle.isOn)
            {
                OnToggleSwitch(true, tab);
            }
            else
            {
                tab.toggle.isOn = true;
            }
        }
    }

    /// <summary>Counts each tab's free costumes, which the dice choose among.</summary>
    public void InitTypeNum()
    {
        foreach (var tab in BottomToggleList)
        {
            randomNum[tab.type] = CostumeConfig.GetTypeList(tab.type).Count(c => c.BuyType == CostumeLook.FreeBuyType);
        }
    }

    /// <summary>A tab changed: when on, its colour row (set to the entry's colour) and its costumes are shown.</summary>
    public void OnToggleSwitch(bool isOn, CostumeTab info)
    {
        foreach (var row in mColorList)
        {
            row.gameObject.SetActive(false);
        }

        curPage = info.Position;
        foreach (var tab in BottomToggleList)
        {
            tab.ShowSelected(false);
        }

        // The group switches its first tab on while the screen is built; showing the screen fills that tab.
        if (!isOn || newRoleData is null)
        {
            return;
        }

        info.ShowSelected(true);
        curCostumeType = info.type;
        if (mColorDic.TryGetValue(info.type, out var colors))
        {
            colors.gameObject.SetActive(true);
            if (Entry.CostumesColorDic.TryGetValue(info.type, out var colorId))
            {
                colors.Select(colorId);
            }
        }

        FillCells();
    }

    /// <summary>
    /// The dice: for every tab a uniformly random one of its type's first free costumes (the table lists the
    /// free ones first) and a random colour of its row, written into the entry; the preview follows.
    /// </summary>
    public void OnRadomCostumeClick()
    {
        var entry = Entry;
        foreach (var tab in BottomToggleList)
        {
            var list = CostumeConfig.GetTypeList(tab.type);
            var free = Math.Min(randomNum.GetValueOrDefault(tab.type), list.Count);
            if (free > 0)
            {
                entry.CostumesDic[tab.type] = CostumeLook.ModelIndex(list[Random.Next(free)]);
            }

            if (mColorDic.TryGetValue(tab.type, out var row) && row.ColorToggleList.Count > 0)
            {
                entry.CostumesColorDic[tab.type] = row.Random(Random).id;
            }
        }

        RolePreview.Dress(entry.CostumesDic);
        RolePreview.Colour(entry.CostumesColorDic);
        if (curPage >= 0 && curPage < BottomToggleList.Count)
        {
            OnToggleSwitch(true, BottomToggleList[curPage]);
        }
    }

    /// <summary>The pen beside the name: the field becomes editable.</summary>
    public void OnWriteNameClick() => _nameLock.Unlock(inputRoleName);

    /// <summary>
    /// The confirm button: on to the profession with the entry, which finishes the creation. A name the rules
    /// leave empty is refused with the hint.
    /// </summary>
    public void OnCreateCompetedClick()
    {
        var entry = Entry;
        if (RoleNameRules.Clean(inputRoleName?.text ?? entry.name) is not { } name)
        {
            nameHint?.SetActive(true);
            return;
        }

        entry.name = name;
        ScreenLink.Open(UIConst.SelectProfession, entry);
    }

    /// <summary>Locks the name field again a moment after its edit ended.</summary>
    public override void OnUpdate() => _nameLock.Tick(inputRoleName, Engine?.Time.unscaledDeltaTime ?? 0f);

    // A colour button: the entry being made takes it and the preview shows it; nothing else is stored.
    // A row's group switches a button on while the screen is built, before any entry is shown: nothing to store then.
    private void OnColorChosen(ColorInfo info)
    {
        if (newRoleData is not { } entry)
        {
            return;
        }

        entry.CostumesColorDic[info.type] = info.id;
        RolePreview.Colour(entry.CostumesColorDic);
    }

    // End of a name edit: the cleaned name goes into the entry (and the record when the entry is already in it);
    // a name the rules leave empty is refused with the hint.
    private void OnNameEdited(string typed)
    {
        var entry = Entry;
        var name = RoleNameRules.Clean(typed);
        nameHint?.SetActive(name is null);
        if (name is null)
        {
            inputRoleName?.SetTextWithoutNotify(entry.name);
        }
        else
        {
            entry.name = name;
            inputRoleName?.SetTextWithoutNotify(name);
            if (RoleSaveData.instance.Data.RoleSaveDic.TryGetValue(entry.roleID, out var stored) && ReferenceEquals(stored, entry))
            {
                RoleSaveData.instance.Save();
            }
        }

        _nameLock.LockSoon();
    }
}
