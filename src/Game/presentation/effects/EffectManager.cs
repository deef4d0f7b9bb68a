using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.presentation;

/// <summary>
/// Plays the currency effect: coins burst at the centre of the screen and fly to the money or diamond
/// display, and only then is the amount credited. Effect objects are pooled by name and reused. Creation
/// registers the manager as the save records' currency effect. Application-wide: it survives scene loads.
/// </summary>
public sealed partial class EffectManager : MonoSingleton<EffectManager>, ICurrencyEffect
{
    /// <summary>Game seconds from the start of the effect to the crediting.</summary>
    public const float FlightSeconds = 1f;

    /// <summary>Game seconds the effect stays after the crediting before it goes back to the pool.</summary>
    public const float LingerSeconds = 0.5f;

    private readonly Dictionary<TopUIparticleName, GameObject> _ParticleTopUIDic = [];
    private readonly Dictionary<TopUIparticleName, Queue<GameObject>> _ParticleTopUIPool = [];

    // Credits whose effect is still flying; paid at once if the game goes away first.
    private readonly List<Action> _pendingCredits = [];

    /// <summary>Where the UI cameras come from; the UI manager registers itself here.</summary>
    public IEffectCameras Cameras { get; set; } = NoEffectCameras.Instance;

    /// <summary>World position of the money display, recorded by the main view.</summary>
    public Vector3? GoldPos { get; private set; }

    /// <summary>World position of the diamond display, recorded by the main view.</summary>
    public Vector3? DiamondPos { get; private set; }

    /// <summary>Idle effect objects of <paramref name="name"/>.</summary>
    public int PooledCount(TopUIparticleName name) => _ParticleTopUIPool.TryGetValue(name, out var pool) ? pool.Count : 0;

    /// <summary>Called by the main view each time its page is initialised: where the two displays are.</summary>
    public void SetTopUI(Transform gold, Transform diamond)
    {
        GoldPos = gold.position;
        DiamondPos = diamond.position;
    }

    /// <summary>Replaces (or with null removes) the template of <paramref name="name"/>; content calls it at start.</summary>
    public void SetTopUITemplate(TopUIparticleName name, GameObject? template)
    {
        if (template is null)
        {
            _ParticleTopUIDic.Remove(name);
        }
        else
        {
            _ParticleTopUIDic[name] = template;
        }
    }

    /// <summary>Called by the global save record for a gain shown with an effect.</summary>
    public void PlayCurrencyGain(CurrencyType currency, Action onArrived) =>
        PlayTopUIParticle(currency == CurrencyType.Diamond ? TopUIparticleName.UIDimond : TopUIparticleName.UIMoney,
            Vector3.Zero, Vector3.Zero, Vector3.Zero, onArrived, null);

    /// <summary>
    /// Plays a top-UI effect and runs <paramref name="delayAction"/> when it arrives. Zero vectors leave the
    /// direction and scale as the template has them. Without a template the action runs at once: what it
    /// credits must never be lost for want of an effect.
    /// </summary>
    public void PlayTopUIParticle(TopUIparticleName name, Vector3 pos, Vector3 dir, Vector3 scale, Action? delayAction, Transform? flyTarget)
    {
        var effect = TakeFromPool(name);
        if (effect is null)
        {
            Log.Warning($"没有找到该粒子:{name}; credited without the effect");
            delayAction?.Invoke();
            return;
        }

        effect.SetActive(true);
        effect.transform.position = pos;
        if (dir != Vector3.Zero)
        {
            effect.transform.rotation = Transform.LookRotation(dir, Vector3.UnitY);
        }

        if (scale != Vector3.Zero)
        {
            effect.transform.localScale = scale;
        }

        StartCoroutine(PlayUIEffect(name, effect, delayAction, flyTarget));
    }

    protected override void Init()
    {
        Engine!.DontDestroyOnLoad(gameObject);
        foreach (var map in new[] { ParticleTopUIMap.CoinBurst(TopUIparticleName.UIMoney), ParticleTopUIMap.CoinBurst(TopUIparticleName.UIDimond) })
        {
            SetTopUITemplate(map.name, map.particle);
        }

        SaveDataHooks.CurrencyEffect = this;
    }

    /// <summary>Going to the background saves every record: credit what is still flying first.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            PayPendingCredits();
        }
    }

    protected override void OnApplicationQuit() => PayPendingCredits();

    protected override void OnDestroy()
    {
        PayPendingCredits();
        if (ReferenceEquals(SaveDataHooks.CurrencyEffect, this))
        {
            SaveDataHooks.CurrencyEffect = NoCurrencyEffect.Instance;
        }

        base.OnDestroy();
    }

    private void PayPendingCredits()
    {
        var credits = _pendingCredits.ToArray();
        _pendingCredits.Clear();
        foreach (var credit in credits)
        {
            credit();
        }
    }
}
