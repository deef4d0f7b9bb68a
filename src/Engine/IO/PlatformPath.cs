using System.Runtime.InteropServices;

namespace Housewarm.Engine.IO;

/// <summary>
/// Path rules of the platform the folders are resolved for, which need not be the one we run
/// on (tests resolve Windows folders on Linux), so the separator and "is absolute" check
/// cannot come from <see cref="Path"/>.
/// </summary>
internal readonly record struct PlatformPath(OSPlatform Platform)
{
    private bool IsWindows => Platform == OSPlatform.Windows;

    private char Separator => IsWindows ? '\\' : '/';

    /// <summary>The platform we are running on; anything that is neither Windows nor macOS follows the XDG rules.</summary>
    public static OSPlatform Current() =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? OSPlatform.Windows
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? OSPlatform.OSX
        : OSPlatform.Linux;

    /// <summary>Whether <paramref name="path"/> is absolute on this platform (drive or UNC on Windows, leading slash elsewhere).</summary>
    public bool IsAbsolute(string path)
    {
        if (!IsWindows)
        {
            return path.StartsWith('/');
        }

        var drive = path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/';
        return drive || path.StartsWith(@"\\", StringComparison.Ordinal);
    }

    /// <summary>Joins a base folder and relative parts with this platform's separator.</summary>
    public string Join(string root, params string[] parts)
    {
        var path = root.TrimEnd('/', Separator);
        foreach (var part in parts)
        {
            path += Separator + part;
        }

        return path;
    }
}
