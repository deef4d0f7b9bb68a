using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// The effect that carries earned money or diamonds to their display before they are credited. The effect
/// manager registers itself on <see cref="SaveDataHooks.CurrencyEffect"/>; without it there is nothing to
/// wait for, so a gain is credited at once.
/// </summary>
public interface ICurrencyEffect
{
    /// <summary>Plays the gain effect for <paramref name="currency"/> and calls <paramref name="onArrived"/> when it reaches the display.</summary>
    void PlayCurrencyGain(CurrencyType currency, Action onArrived);
}

/// <summary>No effect manager yet: the gain arrives at once.</summary>
public sealed class NoCurrencyEffect : ICurrencyEffect
{
    public static readonly NoCurrencyEffect Instance = new();

    private NoCurrencyEffect()
    {
    }

    public void PlayCurrencyGain(CurrencyType currency, Action onArrived) => onArrived();
}
