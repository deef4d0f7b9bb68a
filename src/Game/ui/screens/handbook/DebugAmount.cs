using Housewarm.Engine;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>On a debug popup button: the money or diamonds it grants.</summary>
public sealed class DebugAmount : MonoBehaviour
{
    public CurrencyType currency = CurrencyType.Money;
    public float amount;
}
