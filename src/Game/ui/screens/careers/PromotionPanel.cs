using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.role;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The promotion celebration, opened with the promoted profession: the member who has it on the portrait, the new
/// title, and the income before and after. Once in, the member picks up the glow of "PICK" and the sparkles burst.
/// </summary>
public sealed class PromotionPanel : UIPopupBase
{
    public Image? professIcon;
    public Text? professName;
    public Text? oldMoneytext;
    public Text? newMoneytext;
    public SparkleBurst? effect;
    public RawImage? portrait;
    public MyButton? closeBtn;

    /// <summary>The member on the portrait, from the last show.</summary>
    public IPortraitRole? roleController;

    public override void OnPageInit()
    {
        base.OnPageInit();
        closeBtn?.onClick.AddListener(OnHide);
    }

    /// <summary>Every show: the member of the profession on the portrait, the new title and both incomes.</summary>
    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        var type = GetUIData() is Professional p ? p
            : throw new InvalidOperationException($"{UIConst.PromotionPanel} is opened with a {GetUIData()?.GetType().Name ?? "null"}, not a profession.");
        var save = ProfessionalSaveData.instance;
        var level = save.GetTypeProfessData(type).level;
        var entry = ProfessionalConfig.GetPromotionConfig(type, level);
        if (professIcon is not null)
        {
            professIcon.sprite = CareerImages.Promotion(entry);
        }

        if (professName is not null)
        {
            professName.text = TextManager.instance.GetText(entry?.professionName ?? "");
        }

        SetIncome(oldMoneytext, save.GetProfessByLevelTypeIncome(type, Math.Max(1, level - 1)));
        SetIncome(newMoneytext, save.GetProfessByLevelTypeIncome(type, level));
        roleController = null;
        if (RoleSaveData.instance.GetProfessRole(type) is { } role && RawImagManager.GetInstance() is { } studio)
        {
            roleController = studio.CreateModel(role.roleID, CameraMoveTarget.COSTUME, role.CostumesDic, role.CostumesColorDic);
            if (portrait is not null)
            {
                portrait.texture = studio.changeRenderTexture;
            }
        }

        portrait?.gameObject.SetActive(roleController is not null);
    }

    /// <summary>Once fully in: the member's one-shot pick with its glow, and the sparkles.</summary>
    public override void OnPageFinishShow()
    {
        roleController?.transform.gameObject.GetComponent<RoleController>()?.PlayOnceAni(Config.RoleChangePickAniName);
        effect?.Play();
    }

    /// <summary>The close button: the portrait's camera stops and the panel closes.</summary>
    public void OnHide()
    {
        RawImagManager.GetInstance()?.EndCamMove();
        UIManager.GetInstance().HideUI(UIConst.PromotionPanel);
    }

    private static void SetIncome(Text? label, float value)
    {
        if (label is not null)
        {
            label.text = CareerFormat.Income(value);
        }
    }
}
