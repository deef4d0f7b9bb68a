namespace Housewarm.Game.costume;

/// <summary>One colour of a skin, eye or hair table: its 1-based id and its RRGGBB hex text.</summary>
public sealed record CostumeColor(int colorId, string colorStr);
