using Housewarm.Engine.Resources;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Handbook;

/// <summary>
/// The collection pictures, "Image/PlacementKindIcon/kind_N": each collection is shown by its first piece's own
/// picture. Registered by the collection screens' templates as they are built, after the tables are loaded.
/// </summary>
internal static class KindIcons
{
    public static void Register(ResourceManager resources)
    {
        foreach (var kind in PlacementKindConfig.GetPlacementDic().Values)
        {
            var path = $"Image/{ImgResType.PlacementKindIcon}/{KindCard.IconName(kind.id)}";
            var ids = kind.GetPlacementIds();
            if (resources.Factories.Contains(path) || ids.Count == 0)
            {
                continue;
            }

            var first = ids[0];
            resources.Register(path, () => resources.Load<Sprite>($"Image/{ImgResType.PlacementIcon}/{PlacedObjConfig.GetPlacedConfigById(first).iconName}")
                ?? UiTheme.Default.Icon(UiIcon.Gift));
        }
    }
}
