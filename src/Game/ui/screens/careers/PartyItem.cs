using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// A study cell of the career screen (a pooled cell): the item's title, level, bonus, cost and, for a capped
/// item, how far it is to its cap. Tapping studies once; holding the button keeps studying, faster the longer it
/// is held. A capped item at its cap shows the finished panel instead. Lifecycle: made by the pool (it subscribes
/// to currency changes then and lets go when destroyed), filled with <see cref="Init"/> each time it is listed.
/// </summary>
public sealed class PartyItem : UIFEventAutoRelease
{
    public Text? title;
    public Text? level;
    public Text? des;
    public Text? costMoney;
    public Image? fillAmont;
    public Image? icon;

    /// <summary>The glow that sits at the end of the progress bar.</summary>
    public RectTransform? sliderEffect;
    public Image? sliderMaterial;
    public SparkleBurst? btnEffect;
    public SparkleBurst? finishedEffect;
    public Image? finishIcon;
    public Text? finishTitle;
    public Text? finishDes;
    public GameObject? UnFinishedObJ;
    public GameObject? FinshedObj;
    public MyButton? mButton;

    public int mType;
    public Professional mProfession;
    public PartyData? mSaveData;
    public ProfessUpgradeConfig? mConfig;

    /// <summary>Set once the player has studied through this cell since it was listed.</summary>
    public bool isClickMax;

    /// <summary>What the next study costs.</summary>
    public float resultCost;

    /// <summary>True while the item is capped and has reached its cap.</summary>
    public bool IsFinished => mConfig is { LevelMax: not -1 } c && mSaveData is { } s && s.level >= c.LevelMax;

    /// <summary>Called when the career screen lists the item: remember it and draw it.</summary>
    public void Init(Professional profession, int type, PartyData saveData)
    {
        mProfession = profession;
        mType = type;
        mSaveData = saveData;
        mConfig = ProfessionalConfig.GetProfessConfig(profession, saveData.id)
            ?? throw new InvalidOperationException($"Study item {saveData.id} of {profession} has no configuration.");
        isClickMax = false;
        ShowUI();
    }

    /// <summary>Draws the study panel, or the finished panel for an item at its cap.</summary>
    public void ShowUI()
    {
        if (mConfig is null || mSaveData is null)
        {
            return;
        }

        var finished = IsFinished;
        UnFinishedObJ?.SetActive(!finished);
        FinshedObj?.SetActive(finished);
        if (!finished)
        {
            ShowUnFinishInFo();
            return;
        }

        var text = TextManager.instance;
        CareerUi.SetSprite(finishIcon, CareerImages.Upgrade(mConfig));
        CareerUi.SetText(finishTitle, text.GetText(mConfig.Title ?? ""));
        CareerUi.SetText(finishDes, text.GetText(mConfig.Description ?? "") + " " + CareerFormat.Percent(mConfig, mSaveData.level) + "%");
        mButton?.ResetButton();
        if (isClickMax)
        {
            finishedEffect?.Play();
            AudioManager.GetInstance().PlaySound(SoundName.MaxLevel, null, false, false);
        }
    }

    /// <summary>The study panel: title, icon, level, bonus, the bar of a capped item, the cost and the button state.</summary>
    public void ShowUnFinishInFo()
    {
        var config = mConfig!;
        var data = mSaveData!;
        var text = TextManager.instance;
        CareerUi.SetText(title, text.GetText(config.Title ?? ""));
        CareerUi.SetSprite(icon, CareerImages.Upgrade(config));
        CareerUi.SetText(level, CareerFormat.Level(data.level));
        CareerUi.SetText(des, text.GetText(config.Description ?? "") + " " + CareerFormat.Percent(config, data.level) + "%");
        var capped = config.LevelMax != -1;
        fillAmont?.transform.parent?.gameObject.SetActive(capped);
        if (capped && fillAmont is not null)
        {
            var fraction = Math.Clamp((float)data.level / config.LevelMax, 0f, 1f);
            fillAmont.fillAmount = fraction;
            PlaceGlow(fraction);
        }

        resultCost = ProfessionProgress.GetStudyCost(config, data.level);
        CareerUi.SetText(costMoney, CareerFormat.Amount(resultCost));
        OnUpdateButtonSate();
    }

    /// <summary>On every currency change: enabled with enough money, else only while the money-short advert is on offer.</summary>
    public void OnUpdateButtonSate()
    {
        if (mButton is null || mConfig is null)
        {
            return;
        }

        mButton.interactable = HasMoney() || TimeManager.GetInstance().badmoneyAdTime <= 0;
    }

    /// <summary>A tap or a hold repeat: studies once, or offers the advert when the money is short.</summary>
    public void OnStudyClick()
    {
        if (mConfig is null || mSaveData is null || IsFinished)
        {
            return;
        }

        if (!HasMoney())
        {
            mButton?.ResetButton();
            ScreenLink.Open(UIConst.ADVert, AdType.BadMoney);
            return;
        }

        isClickMax = true;
        if (!ProfessionProgress.TryStudy(mProfession, mSaveData))
        {
            return;
        }

        ShowUI();
        btnEffect?.Play();
        if (UIManager.HasInstance() && UIManager.GetInstance().GetView<Profession>(UIConst.Profession) is { } screen)
        {
            screen.RefreshUI();
        }
    }

    protected override void Awake()
    {
        AutoRelease(EventManager.OnUpdateCurrencyData.Subscribe(OnUpdateButtonSate));
        if (mButton is not null)
        {
            mButton.onClick.AddListener(OnStudyClick);
            mButton.OnLongPress = OnStudyClick;
        }
    }

    private bool HasMoney() => GlobalSaveData.instance.GetMoney() >= resultCost;

    // The glow rides the end of the bar; it pulses once after a study made here.
    private void PlaceGlow(float fraction)
    {
        if (sliderEffect is null || fillAmont is null)
        {
            return;
        }

        var width = fillAmont.rectTransform.rect.width;
        sliderEffect.anchoredPosition = new Vector2((fraction - 0.5f) * width, sliderEffect.anchoredPosition.Y);
        if (isClickMax)
        {
            sliderEffect.KillTweens(true);
            sliderEffect.localScale = new Vector3(1.6f, 1.6f, 1f);
            sliderEffect.TweenScale(Vector3.One, 0.35f).SetEase(Ease.OutBack).SetUpdate(true);
        }
    }

}
