namespace Housewarm.Game.guide;

/// <summary>The named children of the guide panel that the manager and the steps look for.</summary>
public static class GuidePanelParts
{
    public const string OverLay = "OverLay";
    public const string DynamicBg = "DynamicBg";
    public const string Model = "Model";
    public const string Dialog = "dialog";
    public const string Finger = "finger";
    public const string DialogText = "bg/Text";
    public const string Continue = "bg/continue";

    /// <summary>The character's idle state, which it returns to after an action.</summary>
    public const string IdleState = "DAIJI";
}
