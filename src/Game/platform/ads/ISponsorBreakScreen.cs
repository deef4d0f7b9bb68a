namespace Housewarm.Game.platform;

/// <summary>Where the desktop kit shows its breaks: the game's screen, or a test's stand-in.</summary>
public interface ISponsorBreakScreen
{
    /// <summary>Called by the kit when a break starts; the screen shows it until <see cref="SponsorBreak.IsClosed"/>.</summary>
    void Open(SponsorBreak sponsorBreak);
}
