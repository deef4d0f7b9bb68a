using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>
/// One placeable item of "Configs/PlacedObjConfig": furniture, carpets, wall items, doors,
/// windows, floors and wallpapers. Field names are the JSON keys.
/// </summary>
public sealed class PlacedObjConfigItem
{
    public int id;
    public string? name;

    /// <summary>Sprite name under "Image/PlacementIcon/".</summary>
    public string? iconName;

    /// <summary>Model under "Prefabs/PlacedObj/" for grid items; texture under "Texture/Floor/" or "Texture/Wallpaper/" otherwise.</summary>
    public string? prefabName;

    public PlacedObjPosType posType;

    /// <summary>Footprint width in cells.</summary>
    public int width;

    /// <summary>Footprint depth in cells; height in cells for wall items.</summary>
    public int height;

    public PlacementInteractType interactType;

    /// <summary>1 when roles play the get-on and get-off animations around using the item.</summary>
    public int isNeedTransAni;

    /// <summary>The role animation while using the item; also the key of <see cref="InteractAniPropConfig"/>.</summary>
    public string? interactionAniName;

    public CurrencyType currencyType;
    public float costNum;
    public float comfortValue;

    /// <summary>
    /// The comfort this item adds under a furniture-quality bonus, rounded to 2 decimals with halves to even.
    /// Comfort recomputation calls it with the household's current <see cref="PropertyType.FurnitureLarity"/> bonus.
    /// </summary>
    public float GetActualComfortValue(float furnitureLarity) =>
        MathF.Round(comfortValue * (1 + furnitureLarity), 2, MidpointRounding.ToEven);
}
