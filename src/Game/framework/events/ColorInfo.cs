namespace Housewarm.Game.framework;

/// <summary>
/// One colour button of the dressing screen: the colour id, the body part it colours and its RRGGBB colour.
/// <see cref="toggle"/> is the button control itself, typed loosely until the UI toolkit provides toggles.
/// </summary>
public readonly record struct ColorInfo(int id, RoleCostumeType type, string fromHex, object? toggle);
