/*
 * Loads the model library and checks that it reports no problems and that its models and a set of
 * named placed objects load as templates by path.
 */
using Housewarm.Content.Models;
using Housewarm.Engine;

namespace Housewarm.Content.Tests.Models;

public class ShippedModelsTests
{
    [Fact]
    public void Every_shipped_model_file_loads_and_is_a_template_at_its_path()
    {
        var resources = ContentResources.Create();
        var library = resources.Load<ModelLibrary>(ModelLibrary.ResourcePath)!;

        // Checked before the templates, so a broken model file fails with its own messages.
        Assert.True(library.Problems.Count == 0, string.Join(Environment.NewLine, library.Problems));
        foreach (var name in (string[])["Building_wall", "Building_door", "Building_window", "Goods_floor", "Goods_wallpaper"])
        {
            Assert.Equal(name, resources.Load<GameObject>(ModelLibrary.PlacedObjFolder + name)?.name);
        }

        Assert.All(library.Models, m => Assert.NotNull(resources.Load<GameObject>(m.Definition.TemplatePath)));
    }
}
