using Housewarm.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;
using Texture2D = Housewarm.Engine.Rendering.Texture2D;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Engine textures uploaded to the GPU, each once, and again when its pixels change (same size: an
/// update in place; new size: a fresh texture), plus the render targets cameras draw into. Everything
/// is freed when the window closes.
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    public int Count => _entries.Count;

    /// <summary>The GPU targets of render textures, drawn into by cameras and sampled like any texture.</summary>
    public GpuRenderTargets RenderTargets { get; } = new();

    /// <summary>
    /// The GPU texture for any texture source, for 3-D materials and UI images alike. Render textures come
    /// back stored bottom row first (<paramref name="bottomUp"/> true): draw them flipped vertically.
    /// </summary>
    public RlTexture Resolve(ITextureSource source, out bool bottomUp)
    {
        switch (source)
        {
            case Texture2D texture:
                bottomUp = false;
                return Get(texture);
            case RenderTexture target:
                bottomUp = true;
                return RenderTargets.Get(target).Texture;
            default:
                throw new ArgumentException($"No GPU texture for a {source.GetType().Name}.", nameof(source));
        }
    }

    /// <summary>The GPU copy of <paramref name="texture"/>, uploading or refreshing it first if needed.</summary>
    public unsafe RlTexture Get(Texture2D texture)
    {
        if (_entries.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version)
            {
                return entry.Gpu;
            }

            if (entry.Gpu.Width == texture.width && entry.Gpu.Height == texture.height)
            {
                fixed (byte* pixels = texture.Pixels)
                {
                    Rl.UpdateTexture(entry.Gpu, pixels);
                }

                Configure(entry.Gpu, texture);
                _entries[texture] = entry with { Version = texture.Version };
                return entry.Gpu;
            }

            Rl.UnloadTexture(entry.Gpu);
        }

        var gpu = Upload(texture);
        _entries[texture] = new Entry(gpu, texture.Version);
        return gpu;
    }

    public void Dispose()
    {
        RenderTargets.Dispose();
        foreach (var entry in _entries.Values)
        {
            Rl.UnloadTexture(entry.Gpu);
        }

        _entries.Clear();
    }

    private static unsafe RlTexture Upload(Texture2D texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var gpu = Rl.LoadTextureFromImage(image);
            Configure(gpu, texture);
            return gpu;
        }
    }

    private static void Configure(RlTexture gpu, Texture2D texture)
    {
        Rl.SetTextureFilter(gpu, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Rl.SetTextureWrap(gpu, texture.wrapMode == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    private sealed record Entry(RlTexture Gpu, int Version);
}
