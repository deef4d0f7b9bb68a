namespace Housewarm.Game.framework;

// The two ad cool-downs, in whole seconds of scaled time. They count in every frame, even while the
// clock is stopped, so an offer declined in the store comes back on time.
public sealed partial class TimeManager
{
    /// <summary>Seconds until the main view's ad button shows again; the main view sets it when it hides the button.</summary>
    public int mainAdTimer;

    /// <summary>Seconds during which the not-enough-money ad is not offered again after the player declined it.</summary>
    public int badmoneyAdTime;

    // Time left in the current second of each cool-down.
    private float curMainDownTime = 1;
    private float curBadDownTime = 1;

    /// <summary>Counts the not-enough-money cool-down; at its end the buy buttons refresh through the currency event.</summary>
    private void BadMoneyAdCd(float dt)
    {
        if (CountDown(ref badmoneyAdTime, ref curBadDownTime, dt))
        {
            EventManager.OnUpdateCurrencyData.BroadCastEvent();
        }
    }

    /// <summary>Counts the main ad button's cool-down; at its end the main view shows the button.</summary>
    private void MainAdShow(float dt)
    {
        if (CountDown(ref mainAdTimer, ref curMainDownTime, dt))
        {
            EventManager.MainADButton.BroadCastEvent(true);
        }
    }

    // True on the frame the cool-down runs out. The overshoot past a whole second is dropped.
    private static bool CountDown(ref int seconds, ref float secondLeft, float dt)
    {
        if (seconds <= 0)
        {
            return false;
        }

        secondLeft -= dt;
        if (secondLeft > 0)
        {
            return false;
        }

        secondLeft = 1;
        seconds--;
        if (seconds > 0)
        {
            return false;
        }

        seconds = 0;
        return true;
    }
}
