using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>Where the placement view finds its art by name: "Image/" + the folder of its <see cref="ImgResType"/> + the name.</summary>
public static class PlacementSpritePaths
{
    /// <summary>The common sprite of a kind button while on.</summary>
    public const string BtnSel = "btnSel";

    /// <summary>The common sprite of a kind button while off.</summary>
    public const string BtnNor = "btnNor";

    /// <summary>The path of a sprite named <paramref name="name"/> in the folder of <paramref name="type"/>.</summary>
    public static string Of(ImgResType type, string? name) => "Image/" + type + "/" + name;

    /// <summary>An item's picture, by its icon name.</summary>
    public static string Icon(string? iconName) => Of(ImgResType.PlacementIcon, iconName);

    /// <summary>A furniture collection's picture, "kind_{id}".</summary>
    public static string Kind(int kindId) => Of(ImgResType.PlacementKindIcon, "kind_" + kindId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A common sprite: <see cref="BtnSel"/> or <see cref="BtnNor"/>.</summary>
    public static string Common(string name) => Of(ImgResType.Common, name);
}
