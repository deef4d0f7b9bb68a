using Housewarm.Game.ui;

namespace Housewarm.Game.platform;

/// <summary>Shows the desktop kit's breaks on the game's own screen, above everything else.</summary>
public sealed class SponsorBreakScreen : ISponsorBreakScreen
{
    public void Open(SponsorBreak sponsorBreak) => UIManager.GetInstance().ShowUI(SponsorBreakView.UIName, sponsorBreak);
}
