using Housewarm.Game.config;

namespace Housewarm.Game.grid;

/// <summary>
/// What a cell needs to know of the piece standing on it: its configuration item, for the piece's
/// position type and model name. Placed furniture implements it.
/// </summary>
public interface IGridPlacedObj
{
    PlacedObjConfigItem ConfigItem { get; }
}
