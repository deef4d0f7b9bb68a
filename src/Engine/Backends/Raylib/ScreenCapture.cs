using Housewarm.Engine.Logging;
using Rl = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Saves what the window shows to a PNG. Asked for with <see cref="Request"/>; the renderer takes the
/// picture at the end of the next frame it draws, before the frame is presented (after that the back
/// buffer is undefined). raylib's own screenshot call drops the folder from the path, so this reads the
/// screen and writes the image itself.
/// </summary>
public sealed class ScreenCapture
{
    private string? _pending;

    /// <summary>True once the last requested picture was written, false if writing it failed, null before.</summary>
    public bool? LastSucceeded { get; private set; }

    public bool IsPending => _pending is not null;

    /// <summary>Asks for a picture of the next frame drawn, written to <paramref name="path"/> (a .png).</summary>
    public void Request(string path)
    {
        _pending = Path.GetFullPath(path);
        LastSucceeded = null;
    }

    /// <summary>Called by the renderer after everything is drawn and before the frame is presented.</summary>
    internal void TakeIfRequested()
    {
        if (_pending is not { } path)
        {
            return;
        }

        _pending = null;
        LastSucceeded = Write(path);
    }

    private static bool Write(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot make the folder for screenshot {path}: {ex.Message}");
            return false;
        }

        Rlgl.DrawRenderBatchActive(); // Anything still batched (text, 2-D) must reach the screen first.
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (!Rl.ExportImage(image, path))
            {
                Log.Error($"Could not write screenshot {path}");
                return false;
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }

        Log.Info($"Screenshot saved: {path} ({image.Width}x{image.Height})");
        return true;
    }
}
