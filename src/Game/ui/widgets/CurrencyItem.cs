using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui;

/// <summary>
/// The money, income and diamond display of the main view and other screens. The numbers count up to new
/// values when the currency changes; the income bar fills through the game hour toward the next payment and
/// empties when it is paid.
/// </summary>
public sealed class CurrencyItem : MonoBehaviour
{
    public Text? txtMoneyCount;
    public Text? txtIncomeCount;
    public Text? txtDiamondCount;

    /// <summary>Filled image: how far the current game hour has gone toward the next income payment.</summary>
    public Image? imgIncomePro;

    /// <summary>Template: show the income line and its bar.</summary>
    public bool isShowIncome = true;

    /// <summary>Template: show the background image (the first child's image).</summary>
    public bool isShowBg = true;

    /// <summary>Game minutes per income period.</summary>
    public int allMintue = 60;

    /// <summary>The "+" beside the diamonds; it opens the diamond shop.</summary>
    public Button? btnDiamond;

    /// <summary>Where flying coins and diamonds land.</summary>
    public Transform? moneytran;
    public Transform? diamondtran;

    private float _money;
    private float _income;
    private float _diamond;
    private float _curPer;
    private bool _started;
    private Tween? _moneyTween;
    private Tween? _incomeTween;
    private Tween? _diamondTween;

    /// <summary>The bar's shown fill, 0..1.</summary>
    public float CurPer => _curPer;

    /// <summary>Bound to the diamond button: opens the diamond shop.</summary>
    public void OnDiamondClick() => ScreenLink.Open(UIConst.DiamondPanel);

    /// <summary>Counts each changed number from what is shown to the stored value; runs on the currency event.</summary>
    public void Refresh()
    {
        if (!_started)
        {
            return;
        }

        var global = GlobalSaveData.instance;
        var money = global.GetMoney();
        var income = global.GetInCome();
        var diamond = global.GetDiamond();
        if (money != _money)
        {
            _moneyTween = Count(_moneyTween, _money, money, txtMoneyCount);
            _money = money;
        }

        if (income != _income)
        {
            _incomeTween = Count(_incomeTween, _income, income, txtIncomeCount);
            _income = income;
        }

        if (diamond != _diamond)
        {
            _diamondTween = Count(_diamondTween, MathF.Truncate(_diamond), diamond, txtDiamondCount);
            _diamond = diamond;
        }
    }

    /// <summary>When created: listen for currency changes and wire the diamond button (a copied button keeps no listeners).</summary>
    protected override void Awake()
    {
        EventManager.OnUpdateCurrencyData.AddEventHandler(Refresh);
        btnDiamond?.onClick.AddListener(OnDiamondClick);
    }

    protected override void Start()
    {
        if (isShowIncome)
        {
            EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
        }

        if (transform.childCount > 0 && transform.GetChild(0).gameObject.GetComponent<Image>() is { } bg)
        {
            bg.enabled = isShowBg;
        }

        if (txtIncomeCount?.transform.parent is { } incomeLine)
        {
            incomeLine.gameObject.SetActive(isShowIncome);
        }

        var global = GlobalSaveData.instance;
        _money = global.GetMoney();
        _income = global.GetInCome();
        _diamond = global.GetDiamond();
        SetText(txtMoneyCount, Utils.GetFormatBigNum(_money));
        SetText(txtIncomeCount, Utils.GetFormatBigNum(_income));
        SetText(txtDiamondCount, Utils.GetFormatBigNum(_diamond));
        _started = true;
    }

    protected override void Update()
    {
        var fill = 0f;
        if (isShowIncome && _income > 0)
        {
            var target = (float)TimeManager.GetInstance().GetCurrentMinute() / allMintue;
            _curPer = target == 0 ? 0 : float.Lerp(_curPer, target, Engine!.Time.deltaTime);
            fill = _curPer;
        }

        if (imgIncomePro is not null && imgIncomePro.fillAmount != fill)
        {
            imgIncomePro.fillAmount = fill;
        }
    }

    protected override void OnDestroy() => EventManager.OnUpdateCurrencyData.RemoveEventHandler(Refresh);

    // One count per number at a time: a new change restarts it from what is shown.
    private static Tween? Count(Tween? running, float from, float to, Text? text)
    {
        running?.Kill();
        return text is null ? null : IncreaseAnim.Play(from, to, text);
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.text = value;
        }
    }
}
