using Housewarm.Content.Models;
using Housewarm.Engine.Rendering;
using Newtonsoft.Json.Linq;

namespace Housewarm.Content.Tests.Models;

/// <summary>
/// Every item of the placeable-item table has its art: a model for furniture, carpets, fittings, doors and
/// windows, a texture for floors and wallpapers. Fails, listing the missing names, until all the furniture
/// model files are in.
/// </summary>
public class PlacedObjCoverageTests
{
    [Fact]
    public void Every_placeable_item_has_a_model_or_texture()
    {
        var resources = ContentResources.Create();
        var library = resources.Load<ModelLibrary>(ModelLibrary.ResourcePath)!;
        var missing = new List<string>();
        foreach (var item in JArray.Parse(resources.LoadText("Configs/PlacedObjConfig")!).OfType<JObject>())
        {
            var (prefab, posType) = ((string)item["prefabName"]!, (int)item["posType"]!);
            var found = posType switch
            {
                5 => resources.Load<Texture2D>("Texture/Floor/" + prefab) is not null,
                6 => resources.Load<Texture2D>("Texture/Wallpaper/" + prefab) is not null,
                _ => library.Find(prefab) is not null,
            };
            if (!found)
            {
                missing.Add(prefab);
            }
        }

        Assert.True(missing.Count == 0, $"{missing.Distinct().Count()} items have no art: {string.Join(", ", missing.Distinct().Order())}");
    }
}
