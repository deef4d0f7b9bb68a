namespace Housewarm.Game.presentation;

/// <summary>The framing of a display role: its face, or the whole costume.</summary>
public enum CameraMoveTarget
{
    FACE = 0,
    COSTUME = 1,
}

/// <summary>What the portrait studio shows: a display role or a goods model.</summary>
public enum RawImageType
{
    Role = 0,
    Goods = 1,
}
