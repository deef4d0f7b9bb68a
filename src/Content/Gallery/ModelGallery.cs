/*
 * Fills one contact sheet per kind of art and saves it before starting the next, in the order
 * models, textures, patterns, icons. Models are rendered from their templates by a software
 * rasterizer, textures and icons hand over pixels they already hold, and patterns are computed on
 * the spot. The sheets share no state; each ends in the same save helper, which composes the image
 * and writes it as PNG.
 */
using Housewarm.Content.Icons;
using Housewarm.Content.Models;
using Housewarm.Content.Patterns;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Content.Gallery;

/// <summary>
/// Renders every registered model (3/4 view), every floor and wallpaper texture, the pattern set and
/// every placement icon into PNG contact sheets, for reviewing the art. The <c>gallery</c> command runs it.
/// </summary>
public static class ModelGallery
{
    public const int ModelCell = 192;
    public const int TextureCell = 160;
    public const int Columns = 8;

    /// <summary>Writes models.png, textures.png, patterns.png and icons.png into <paramref name="folder"/>; returns the files written.</summary>
    public static IReadOnlyList<string> Write(ResourceManager resources, string folder, Font? font)
    {
        Directory.CreateDirectory(folder);
        // The models are listed from the library, so it has to be registered on the resource
        // manager before this call; without it the run stops here, before any sheet is written.
        var library = resources.Load<ModelLibrary>(ModelLibrary.ResourcePath) ?? throw new InvalidOperationException("No model library is registered.");
        var written = new List<string>();

        var models = new ContactSheet(ModelCell, Columns, font);
        foreach (var model in library.Models)
        {
            var template = resources.Load<GameObject>(model.Definition.TemplatePath)!;
            // Rendered at exactly the cell size, so the sheet copies these pictures without
            // scaling them.
            models.Add(model.Definition.Name, MeshRasterizer.Render(IconPictures.Of(template), ModelCell, IconCamera.ThreeQuarter), ModelCell, ModelCell);
        }

        written.Add(Save(folder, "models.png", models, $"{models.Count} models"));

        var textures = new ContactSheet(TextureCell, Columns, font);
        foreach (var (path, _, _) in SurfaceTextures.All)
        {
            var texture = resources.Load<Texture2D>(path)!;
            // The label is the part after the last slash; a path with no slash gives -1 + 1 = 0
            // and keeps its whole name.
            textures.Add(path[(path.LastIndexOf('/') + 1)..], texture.Pixels.ToArray(), texture.width, texture.height);
        }

        written.Add(Save(folder, "textures.png", textures, $"{textures.Count} floors and wallpapers"));

        var patterns = new ContactSheet(TextureCell, Columns, font);
        foreach (var name in Pattern.Names)
        {
            // Made at 256 pixels and reduced by the sheet to 160 by nearest texel: cell row 10
            // reads source row 10 * 256 / 160 = 16.
            patterns.Add(name, Pattern.Pixels(name, Pattern.DefaultColors(name), 256), 256, 256);
        }

        written.Add(Save(folder, "patterns.png", patterns, $"{patterns.Count} patterns"));

        var icons = new ContactSheet(PlacementIcons.Size, Columns + 2, font);
        foreach (var path in resources.List(PlacementIcons.Folder.TrimEnd('/')))
        {
            // A listed path that yields no sprite is skipped, so the count in the log covers only
            // icons drawn.
            if (resources.Load<Sprite>(path) is { } sprite)
            {
                icons.Add(path[PlacementIcons.Folder.Length..], sprite.texture.Pixels.ToArray(), sprite.texture.width, sprite.texture.height);
            }
        }

        written.Add(Save(folder, "icons.png", icons, $"{icons.Count} icons"));
        return written;
    }

    /// <summary>
    /// Call only once the sheet is full: its height follows from the number of cells, so 9 models
    /// in 8 columns make 2 rows, 2 * (192 + 22 + 8) + 8 = 452 pixels high.
    /// </summary>
    private static string Save(string folder, string name, ContactSheet sheet, string what)
    {
        var path = Path.Combine(folder, name);
        PngFile.Write(path, sheet.Width, sheet.Height, sheet.Compose());
        Log.Info($"Gallery: wrote {path} ({what}, {sheet.Width}x{sheet.Height})");
        return path;
    }
}
