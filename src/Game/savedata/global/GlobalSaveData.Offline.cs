using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

// Time away and the offline offer it earns.
public sealed partial class GlobalSaveData
{
    /// <summary>Minutes away that earn the offline offer.</summary>
    public const int OfflineOfferMinutes = 5;

    // The save moment the offer at start counts from, held until that offer is made: a save while the offer
    // waits (a guide running, the window losing focus during loading) must not shrink the time away to nothing.
    private string? _offerSince;

    /// <summary>
    /// The moment the time away counts from: the last save before this start until its offer has been made,
    /// then the latest save (written on every save and on going to the background).
    /// </summary>
    public string OfflineSince => _offerSince ?? Data.OffLineTime;

    /// <summary>Whether the time away is long enough for the offline offer.</summary>
    public static bool IsOfflineOfferDue() => Global.GetOfflineTimeToInt(TimeType.Minute) >= OfflineOfferMinutes;

    /// <summary>Called when the offline offer is shown, or found not due at start: later offers count from the latest save.</summary>
    public void OfflineOfferMade() => _offerSince = null;

    // Called once the record is read at start; a record never saved has no time away to hold.
    private void HoldOfflineOffer() => _offerSince = Data.OffLineTime.Length > 0 ? Data.OffLineTime : null;
}
