using System.Runtime.InteropServices;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// What kind of OpenGL the window will get. Multisampling must be asked for before the window opens, and
/// on software GL (Mesa's llvmpipe on a machine without a GPU, as in CI) it doubles the frame time, so
/// the automatic choice leaves it off there.
/// </summary>
internal static partial class GraphicsDriver
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>
    /// True when the GL is going to be software: Mesa told so by <c>LIBGL_ALWAYS_SOFTWARE</c> or
    /// <c>GALLIUM_DRIVER</c>, or a Linux machine with no GPU render node for Mesa to use.
    /// </summary>
    public static bool LikelySoftware(Func<string, string?> getEnv, bool isLinux, Func<bool> hasRenderNode)
    {
        if (getEnv("LIBGL_ALWAYS_SOFTWARE") is { } forced && forced.Trim() is "1" or "true" or "yes")
        {
            return true;
        }

        if (getEnv("GALLIUM_DRIVER") is { } driver && driver.Trim().ToLowerInvariant() is "llvmpipe" or "softpipe" or "swrast")
        {
            return true;
        }

        return isLinux && !hasRenderNode();
    }

    /// <summary>Whether multisampling is asked for: as set, or on everywhere but software GL.</summary>
    public static bool WantsMsaa(Antialiasing setting, Func<string, string?> getEnv) => setting switch
    {
        Antialiasing.On => true,
        Antialiasing.Off => false,
        _ => !LikelySoftware(getEnv, OperatingSystem.IsLinux(), HasRenderNode),
    };

    /// <summary>The GL renderer's name once the window is open (Linux), for the log; null where it cannot be asked.</summary>
    public static string? RendererName()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            return Marshal.PtrToStringAnsi(GetString(GlRenderer));
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static bool HasRenderNode() =>
        Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any();

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);
}

/// <summary>Edge smoothing of the window's picture.</summary>
public enum Antialiasing
{
    /// <summary>4× multisampling on a GPU, none on software GL where it would halve the frame rate.</summary>
    Auto,

    On,

    Off,
}
