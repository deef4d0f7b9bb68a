using System.Globalization;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

// The promotion block of the career screen: the next title, the two conditions and the promote button.
public sealed partial class Profession
{
    /// <summary>The tutorial's promotion guide, started when a promotion becomes possible.</summary>
    public const int PromotionStudyGuide = 300;

    public static readonly Color UnmetColor = Color.FromHex("#F40101");
    public static readonly Color MetColor = Color.FromHex("#323232");

    public Image? promotionIcon;
    public Image? promotionLevelIcon;
    public Image? promotionTimeIcon;
    public Text? promotionLevel;
    public Text? promotionTime;
    public Text? promotionName;
    public MyButton? promotionBtn;

    /// <summary>The tick drawn by a condition that is met.</summary>
    public Sprite? competed;

    /// <summary>The cross drawn by a condition that is still open.</summary>
    public Sprite? unCompeted;

    /// <summary>Shown instead of the conditions once the profession holds its last title.</summary>
    public GameObject? topTitleObj;
    public GameObject? conditionsObj;

    /// <summary>The next title, the household level against the current title's need and the studies against its count.</summary>
    public void ShowPromotionUI(Professional type)
    {
        var data = ProfessionalSaveData.instance.GetTypeProfessData(type);
        var cur = ProfessionalConfig.GetPromotionConfig(type, data.level);
        var next = ProfessionalConfig.GetPromotionConfig(type, data.level + 1);
        var text = TextManager.instance;
        var atTop = cur is null || next is null;
        conditionsObj?.SetActive(!atTop);
        topTitleObj?.SetActive(atTop);
        var shown = next ?? cur;
        if (promotionIcon is not null)
        {
            promotionIcon.sprite = CareerImages.Promotion(shown);
        }

        CareerUi.SetText(promotionName, text.GetText(shown?.professionName ?? ""));
        if (atTop)
        {
            SetInteractable(false);
            return;
        }

        var household = GlobalSaveData.instance.GetLevel();
        var levelMet = household >= cur!.professionLevel;
        var timesMet = data.CurpgradeTimes >= cur.NeedLevelTime;
        ShowCondition(promotionLevel, promotionLevelIcon, text.GetTextFormat(CareerTexts.ComfortCondition, Count(household), Count(cur.professionLevel)), levelMet);
        ShowCondition(promotionTime, promotionTimeIcon, text.GetTextFormat(CareerTexts.StudyCondition, Count(data.CurpgradeTimes), Count(cur.NeedLevelTime)), timesMet);
        var canPromote = levelMet && timesMet;
        SetInteractable(canPromote);
        if (canPromote)
        {
            SaveDataHooks.Guide.TriggerGuideInGame(PromotionStudyGuide, true, "");
        }
    }

    /// <summary>
    /// The promote button: level + 1 (written), the study count back to 0, the screen redrawn, the celebration
    /// shown with its sound and the milestone reported. The income follows the new title at once.
    /// </summary>
    public void OnPromotionClick()
    {
        var type = curType;
        if (!ProfessionProgress.TryPromote(type))
        {
            return;
        }

        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
        SetToggle(type);
        ScreenLink.Open(UIConst.PromotionPanel, type);
        AudioManager.GetInstance().PlaySound(SoundName.Promotion, null, false, false);
        CareerReports.Promoted(type, ProfessionalSaveData.instance.GetTypeProfessData(type).level);
    }

    private void ShowCondition(Text? label, Image? mark, string line, bool met)
    {
        if (label is not null)
        {
            label.text = line;
            label.color = met ? MetColor : UnmetColor;
        }

        if (mark is not null)
        {
            mark.sprite = met ? competed : unCompeted;
            mark.color = met ? MetColor : UnmetColor;
        }
    }

    private void SetInteractable(bool on)
    {
        if (promotionBtn is not null)
        {
            promotionBtn.interactable = on;
        }
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
