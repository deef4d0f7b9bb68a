using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.role;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The last step of creating a member, opened with the <see cref="SaveRoleData"/> being created: the player picks
/// one of the professions nobody in the family has yet, reads about it and confirms; the member then joins the
/// house. Confirming the very first member starts the game clock once the popup has gone.
/// </summary>
public sealed class SelectProfession : UIPopupBase
{
    private const float Quick = 0.2f;
    private const float Slow = 0.3f;

    public Image? professIcon;
    public Text? professName;
    public Image? CurrnetProIcon;
    public Text? CurrentProDes;
    public List<ProfessionInfo> ProfessionList = [];
    public Transform? CenterTran;
    public GameObject? EnterPanel;
    public MyButton? SureBtn;
    public MyButton? BackBtn;
    public GameObject? readPanel;
    public DoTextSub? DoText1;
    public DoTextSub? DoText2;
    public ProfessionInfo? curProfess;

    private readonly Dictionary<DoTextSub, string> _introKeys = [];
    private bool _confirmed;

    /// <summary>The detail panel's own image, which fades as the panel leaves.</summary>
    private Image? EnterImage => EnterPanel?.GetComponent<Image>();

    public override void OnPageInit()
    {
        base.OnPageInit();
        foreach (var info in ProfessionList)
        {
            info.startPos = info.transform.localPosition;
            info.button?.onClick.AddListener(() => ShowEnrerPanel(info));
        }

        SureBtn?.onClick.AddListener(OnSureClick);
        BackBtn?.onClick.AddListener(OnCanelClick);
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        _confirmed = false;
        RestUI();
    }

    /// <summary>
    /// Every show: the detail panel hidden at full opacity, the introduction typed, every button back at its place
    /// at full size; a profession a member already has is disabled and drawn at half opacity.
    /// </summary>
    public void RestUI()
    {
        SetAlpha(EnterImage, 1f);
        EnterPanel?.SetActive(false);
        readPanel?.SetActive(true);
        PlayIntro();
        foreach (var info in ProfessionList)
        {
            info.gameObject.SetActive(true);
            info.transform.KillTweens();
            info.transform.localScale = Vector3.One;
            info.tweenBg?.transform.KillTweens();
            if (info.tweenBg is not null)
            {
                info.tweenBg.transform.localScale = Vector3.One;
            }

            info.transform.TweenLocalMove(info.startPos, Quick).SetUpdate(true);
            var taken = IsTaken(info.profess);
            if (info.button is not null)
            {
                info.button.interactable = !taken;
            }

            SetAlpha(info.tweenBg, taken ? 0.5f : 1f);
        }
    }

    /// <summary>Whether a created member already has <paramref name="type"/>; such a profession cannot be chosen.</summary>
    public static bool IsTaken(Professional type) => ProfessionalSaveData.instance.IsProfessExist(type);

    /// <summary>A profession button: the others shrink away, the chosen one glides to the centre and grows, then its details open.</summary>
    public void ShowEnrerPanel(ProfessionInfo info)
    {
        if (IsTaken(info.profess))
        {
            return;
        }

        curProfess = info;
        CareerUi.SetSprite(professIcon, CareerImages.Profess(info.profess));
        CareerUi.SetSprite(CurrnetProIcon, CareerImages.ProfessSelected(info.profess));
        CareerUi.SetText(professName, CareerFormat.ProfessName(info.profess));
        CareerUi.SetText(CurrentProDes, TextManager.instance.GetText(Global.GetProfessDes(info.profess)));
        foreach (var other in ProfessionList.Where(o => o != info))
        {
            other.transform.TweenScale(new Vector3(0f, 0f, 1f), Quick).SetUpdate(true);
        }

        var center = CenterTran;
        var sequence = Tweening.Sequence(this).SetUpdate(true);
        if (center is not null)
        {
            sequence.Append(info.transform.TweenMove(center.position, Slow).SetUpdate(true));
            if (info.tweenBg is not null)
            {
                sequence.Append(info.tweenBg.transform.TweenScale(center.localScale, Slow).SetUpdate(true));
            }
        }

        sequence.AppendCallback(() =>
        {
            EnterPanel?.SetActive(true);
            readPanel?.SetActive(false);
            info.gameObject.SetActive(false);
        });
    }

    /// <summary>Back from the details: the panel fades out, the introduction returns and every button goes home.</summary>
    public void OnCanelClick()
    {
        if (curProfess is not { } info)
        {
            return;
        }

        if (CenterTran is not null)
        {
            info.transform.position = CenterTran.position;
        }

        var sequence = Tweening.Sequence(this).SetUpdate(true);
        if (EnterImage is { } image)
        {
            sequence.Append(image.TweenFade(0.7f, 0.1f).SetUpdate(true));
        }

        sequence.AppendCallback(() =>
        {
            EnterPanel?.SetActive(false);
            readPanel?.SetActive(true);
            PlayIntro();
            info.gameObject.SetActive(true);
        });
        if (info.tweenBg is not null)
        {
            sequence.Append(info.tweenBg.transform.TweenScale(Vector3.One, Quick).SetUpdate(true));
        }

        sequence.Append(info.transform.TweenLocalMove(info.startPos, Quick).SetUpdate(true));
        foreach (var other in ProfessionList.Where(o => o != info))
        {
            sequence.Join(other.transform.TweenScale(Vector3.One, Quick).SetUpdate(true));
        }

        sequence.AppendCallback(() => SetAlpha(EnterImage, 1f));
        curProfess = null;
    }

    /// <summary>
    /// Confirm: the member is created with the chosen profession (the first becomes the main role), stored (which
    /// opens the next slot), placed at the door, and the creation screens give way to the main view.
    /// </summary>
    public void OnSureClick()
    {
        if (curProfess is not { } info || IsTaken(info.profess) || GetUIData() is not SaveRoleData entry)
        {
            return;
        }

        var roles = RoleSaveData.instance;
        entry.isSelect = roles.GetCreateRoleList().Count == 0;
        entry.isEnable = true;
        entry.isCreate = true;
        entry.professional = info.profess;
        roles.RoleDataSave(entry);
        if (RolesManager.GetInstance() is { } manager)
        {
            manager.CreateRole(entry.roleID, RoleSceneType.Normal, manager.transform, RolesManager.StartPosition());
        }

        // The new member's profession earns from now on.
        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
        _confirmed = true;
        var ui = UIManager.GetInstance();
        ui.ShowUI(UIConst.MainView);
        ui.HideUI(UIConst.CreateRole);
        ui.HideUI(UIConst.CreateRoleChange);
        ui.HideUI(UIConst.SelectProfession);
    }

    /// <summary>After a confirmation, a clock still stopped (the first game) starts the day.</summary>
    public override void OnPageFinishHide()
    {
        var clock = TimeManager.GetInstance();
        if (_confirmed && clock.IsPause)
        {
            clock.ResetTime();
            clock.IsPause = false;
        }
    }

    // The typed texts hold their text-table keys; each play types them in the player's language.
    private void PlayIntro()
    {
        var text = TextManager.instance;
        foreach (var typer in new[] { DoText1, DoText2 })
        {
            if (typer is not null)
            {
                typer._text = text.GetText(_introKeys.GetValueOrDefault(typer) ?? Remember(typer));
            }
        }

        DoText2?.ClearTextContent();
        DoText1?.PlayContextText(() => DoText2?.PlayContextText(null));
    }

    private string Remember(DoTextSub typer) => _introKeys[typer] = typer._text;

    private static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic is not null)
        {
            graphic.color = graphic.color.WithAlpha(alpha);
        }
    }

}
