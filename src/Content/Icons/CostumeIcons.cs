using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Resources;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;
using Newtonsoft.Json.Linq;

namespace Housewarm.Content.Icons;

/// <summary>
/// The dressing screens' costume pictures, <see cref="CostumeLook.IconFolder"/> + icon name: one for every
/// row of the costume table, drawn from the row's part model on first load and cached by the resource manager.
/// </summary>
public static class CostumeIcons
{
    /// <summary>Texels per side of a costume picture.</summary>
    public const int Size = 128;

    /// <summary>Called once at start, after the character parts are registered: a picture for every costume whose model exists.</summary>
    public static void Register(ResourceManager resources)
    {
        foreach (var (type, icon, model) in Rows(resources))
        {
            var part = ChangeCostumeMgr.FolderOf(type) + model;
            if (!resources.Factories.Contains(part))
            {
                Log.Error($"Costume icon {icon}: no part model at {part}");
                continue;
            }

            var path = CostumeLook.IconFolder + icon;
            resources.Register(path, () => IconSprites.Draw(path, CostumePictures.Of(type, resources.Load<GameObject>(part)!, resources.Load<GameObject>(ChangeCostumeMgr.HeadPathName)!), CostumePictures.CameraFor(type), Size));
        }
    }

    // (type, iconPath, modelPath) of every costume row that names both and a kind with models; none when the table cannot be read.
    private static IEnumerable<(RoleCostumeType Type, string Icon, string Model)> Rows(ResourceManager resources)
    {
        var text = resources.LoadText("Configs/CostumeConfig");
        if (text is null)
        {
            return [];
        }

        try
        {
            return JArray.Parse(text).OfType<JObject>()
                .Select(row => ((RoleCostumeType)((int?)row["Type"] ?? -1), (string?)row["IconPath"], (string?)row["ModelPath"]))
                .Where(row => ChangeCostumeMgr.FolderOf(row.Item1) is not null && !string.IsNullOrEmpty(row.Item2) && !string.IsNullOrEmpty(row.Item3))
                .Select(row => (row.Item1, row.Item2!, row.Item3!))
                .ToList();
        }
        catch (Exception ex) when (ex is Newtonsoft.Json.JsonException or InvalidCastException or FormatException or ArgumentException)
        {
            Log.Error($"Costume icons: the costume table could not be read ({ex.Message}); no costume has a picture");
            return [];
        }
    }
}
