namespace Housewarm.Engine.Rendering;

/// <summary>
/// A picture a camera draws into (<see cref="Camera.targetTexture"/>) instead of the window: character
/// portraits, goods previews, icons. The UI shows it like any texture. It lives on the GPU only: the
/// backend makes it on first use and again after a resize, and frees it on <see cref="Release"/>.
/// GPU render targets are stored bottom row first; everything that reads one back flips it.
/// </summary>
public sealed class RenderTexture : ITextureSource
{
    public RenderTexture(int width, int height, string name = "RenderTexture")
    {
        this.name = name;
        Resize(width, height);
    }

    public string name { get; set; }

    public int width { get; private set; }

    public int height { get; private set; }

    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Bumped by a resize or a release, so the backend remakes or frees the GPU target.</summary>
    public int Version { get; private set; }

    /// <summary>True after <see cref="Release"/> until it is drawn into again.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Changes the size; what was drawn is lost.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0 || newWidth > 8192 || newHeight > 8192)
        {
            throw new ArgumentOutOfRangeException(nameof(newWidth), $"Render texture '{name}' needs a size from 1x1 to 8192x8192, not {newWidth}x{newHeight}.");
        }

        width = newWidth;
        height = newHeight;
        Version++;
    }

    /// <summary>Frees the GPU memory (a closed screen's portrait); drawing into it again makes it anew.</summary>
    public void Release()
    {
        IsReleased = true;
        Version++;
    }

    /// <summary>Called by the backend when a camera draws into it.</summary>
    internal void MarkInUse() => IsReleased = false;

    public override string ToString() => $"{name} {width}x{height}";
}
