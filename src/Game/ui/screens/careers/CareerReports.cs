using System.Globalization;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>The two milestone events the career screens send through the reporting seam.</summary>
public static class CareerReports
{
    /// <summary>Called when the player starts creating the member in front of the carousel: event 2 with its role id.</summary>
    public static void RoleUnlocked(int roleId) =>
        SaveDataHooks.Reporter.PostEvent(Number((int)PostType.RoleUnLock), CareerTexts.RoleUnlockEvent, Number(roleId));

    /// <summary>Called after a promotion: event 3 with the profession number and the new level in two digits (1 at 3 gives 103).</summary>
    public static void Promoted(Professional type, int newLevel) =>
        SaveDataHooks.Reporter.PostEvent(Number((int)PostType.RolePromotion), CareerTexts.PromotionEvent, PromotionValue(type, newLevel));

    /// <summary>"103" for profession 1 at level 3, "212" for profession 2 at level 12.</summary>
    public static string PromotionValue(Professional type, int level) =>
        Number((int)type) + level.ToString("00", CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
