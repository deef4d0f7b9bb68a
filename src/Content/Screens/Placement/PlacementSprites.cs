using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Placement;

/// <summary>
/// The building screen's named art: the kind buttons' faces ("btnSel" on, "btnNor" off, drawn at the button's
/// size so their native size is the button's) and one picture per furniture collection ("kind_{id}": the
/// picture of the kind's first piece). Registered when the screen's template is first built, after the tables load.
/// </summary>
public static class PlacementSprites
{
    /// <summary>Side of a kind button in UI units.</summary>
    public const float KindButtonSize = 60f;

    /// <summary>Registers the sprites that are not registered yet.</summary>
    public static void Register(ResourceManager resources)
    {
        Face(resources, PlacementSpritePaths.BtnSel, UiPalette.Peach, UiPalette.CoralDeep);
        Face(resources, PlacementSpritePaths.BtnNor, UiPalette.White, UiPalette.Sand);
        foreach (var kind in PlacementKindConfig.PlacementKindConfigsDic.Values)
        {
            var path = PlacementSpritePaths.Kind(kind.id);
            var first = kind.GetPlacementIds().FirstOrDefault();
            if (!resources.Factories.Contains(path) && first != 0)
            {
                var icon = PlacementSpritePaths.Icon(PlacedObjConfig.GetPlacedConfigById(first).iconName);
                resources.Register(path, () => resources.Load<Sprite>(icon) ?? UiTheme.Default.Icon(UiIcon.Storage));
            }
        }
    }

    // A rounded square with a darker ring, at two texels per unit.
    private static void Face(ResourceManager resources, string name, Color fill, Color ring)
    {
        var path = PlacementSpritePaths.Common(name);
        if (resources.Factories.Contains(path))
        {
            return;
        }

        resources.Register(path, () =>
        {
            var d = ThemeSprites.Density;
            var size = (int)(KindButtonSize * d);
            var half = new Vector2(size / 2f);
            var canvas = new ShapeCanvas(size, size)
                .Fill(p => Sdf.Box(p, half, half - new Vector2(1), 16 * d), ring)
                .Fill(p => Sdf.Box(p, half, half - new Vector2(1 + (3 * d)), 13 * d), fill);
            return Sprite.Create(canvas.ToTexture(path), Sprite.ReferencePixelsPerUnit * d);
        });
    }
}
