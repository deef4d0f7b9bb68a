using Housewarm.Content;
using Housewarm.Content.Gallery;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;

namespace Housewarm.App;

/// <summary>
/// <c>Housewarm gallery DIR</c>: renders every model, floor, wallpaper, pattern and icon into PNG contact
/// sheets in DIR and logs each file written. Drawing is done on the CPU, so it runs with or without a display.
/// </summary>
internal static class GalleryCommand
{
    public static int Run(IReadOnlyList<string> args, TextWriter stderr)
    {
        string folder;
        try
        {
            folder = CommandLine.ParseGallery(args);
        }
        catch (UsageException ex)
        {
            stderr.WriteLine($"Housewarm gallery: {ex.Message}");
            stderr.Write(CommandLine.GalleryUsage);
            return Launcher.BadUsage;
        }

        var clock = new SystemClock();
        Log.Configure(clock, LogLevel.Info, new ConsoleLogSink());
        try
        {
            using var engine = new GameEngine(clock, ContentResources.Create());
            ModelGallery.Write(engine.Resources, folder, UiSystem.For(engine).DefaultFont);
            return Launcher.Ok;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Gallery: cannot write into {folder}: {ex.Message}");
            return Launcher.Failed;
        }
        finally
        {
            Log.Shutdown();
        }
    }
}
