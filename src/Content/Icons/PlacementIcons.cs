using Housewarm.Content.Models;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Engine.UI;
using Newtonsoft.Json.Linq;

namespace Housewarm.Content.Icons;

/// <summary>
/// The store's and placement screen's item pictures, "Image/PlacementIcon/" + icon name: each drawn
/// from its own model (or floor or wallpaper texture) in a 3/4 view, on first load, and cached by the
/// resource manager. Every model also gets an icon under its own name, so props and building parts
/// can be shown too. Icons are drawn by <see cref="MeshRasterizer"/>, which needs no window.
/// </summary>
public static class PlacementIcons
{
    public const string Folder = "Image/PlacementIcon/";

    /// <summary>Texels per side of an icon.</summary>
    public const int Size = 128;

    /// <summary>Registers an icon for every item of the placeable-item table and every model; called once at start, after the models and textures.</summary>
    public static void Register(ResourceManager resources, ModelLibrary library)
    {
        foreach (var model in library.Models)
        {
            var template = model.Definition.TemplatePath;
            resources.Register<Sprite>(Folder + model.Definition.Name, () => Draw(model.Definition.Name, IconPictures.Of(resources.Load<GameObject>(template)!), IconCamera.For(model.Definition.Kind)));
        }

        foreach (var (icon, prefab, posType) in Items(resources))
        {
            var surface = posType switch { 5 => "Texture/Floor/", 6 => "Texture/Wallpaper/", _ => null };
            if (surface is not null)
            {
                var path = surface + prefab;
                resources.Register<Sprite>(Folder + icon, () => Draw(icon, IconPictures.OfSurface(resources.Load<Texture2D>(path) ?? Blank(path), posType == 6)));
            }
            else if (library.Find(prefab) is { } model && icon != prefab)
            {
                var template = model.Definition.TemplatePath;
                resources.Register<Sprite>(Folder + icon, () => Draw(icon, IconPictures.Of(resources.Load<GameObject>(template)!), IconCamera.For(model.Definition.Kind)));
            }
        }
    }

    /// <summary>Draws one icon into a sprite of its own texture.</summary>
    public static Sprite Draw(string name, IReadOnlyList<IconItem> picture, IconCamera? camera = null) =>
        IconSprites.Draw(Folder + name, picture, camera ?? IconCamera.ThreeQuarter, Size);

    // (iconName, prefabName, posType) of every row of the placeable-item table; none when it cannot be read.
    private static IEnumerable<(string Icon, string Prefab, int PosType)> Items(ResourceManager resources)
    {
        var text = resources.LoadText("Configs/PlacedObjConfig");
        if (text is null)
        {
            return [];
        }

        try
        {
            return JArray.Parse(text).OfType<JObject>()
                .Select(row => ((string?)row["iconName"], (string?)row["prefabName"], (int?)row["posType"] ?? 0))
                .Where(row => !string.IsNullOrEmpty(row.Item1) && !string.IsNullOrEmpty(row.Item2))
                .Select(row => (row.Item1!, row.Item2!, row.Item3))
                .ToList();
        }
        catch (Exception ex) when (ex is Newtonsoft.Json.JsonException or InvalidCastException or FormatException)
        {
            Log.Error($"Placement icons: the placeable-item table could not be read ({ex.Message}); only model icons are made");
            return [];
        }
    }

    private static Texture2D Blank(string path)
    {
        Log.Error($"Placement icon: no texture at {path}");
        return new Texture2D(path, 1, 1);
    }
}
