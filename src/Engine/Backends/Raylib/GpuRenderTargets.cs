using System.Runtime.CompilerServices;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlRenderTexture = Raylib_cs.RenderTexture2D;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The GPU side of engine render textures: made on first use, remade after a resize, freed on release,
/// and freed once the engine object itself is gone (checked every few seconds), so a forgotten portrait
/// does not hold GPU memory until the window closes.
/// </summary>
internal sealed class GpuRenderTargets : IDisposable
{
    private const int SweepEveryFrames = 300;

    private readonly ConditionalWeakTable<RenderTexture, Entry> _byTexture = new();
    private readonly List<Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    /// <summary>The GPU target for <paramref name="texture"/>, made or remade as needed; called before drawing into it or sampling it.</summary>
    public RlRenderTexture Get(RenderTexture texture)
    {
        texture.MarkInUse();
        if (_byTexture.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version)
            {
                return entry.Gpu;
            }

            Free(entry);
        }

        var gpu = Rl.LoadRenderTexture(texture.width, texture.height);
        if (gpu.Id == 0)
        {
            throw new InvalidOperationException($"The GPU could not make render texture {texture}.");
        }

        Rl.SetTextureFilter(gpu.Texture, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Rl.SetTextureWrap(gpu.Texture, TextureWrap.Clamp);
        ClearNew(gpu);
        entry = new Entry(new WeakReference<RenderTexture>(texture), gpu, texture.Version);
        _byTexture.AddOrUpdate(texture, entry);
        _entries.Add(entry);
        return gpu;
    }

    /// <summary>The GPU target if one exists and is current, without making one (reading back needs something drawn).</summary>
    public bool TryGetExisting(RenderTexture texture, out RlRenderTexture gpu)
    {
        if (_byTexture.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
        {
            gpu = entry.Gpu;
            return true;
        }

        gpu = default;
        return false;
    }

    /// <summary>Called once per drawn frame: frees targets that were released or whose texture is gone.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepEveryFrames != 0)
        {
            return;
        }

        var freed = 0;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (!entry.Texture.TryGetTarget(out var texture) || texture.IsReleased)
            {
                Free(entry);
                freed++;
            }
        }

        if (freed > 0)
        {
            Log.Debug($"Freed {freed} render textures from the GPU");
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
        {
            Rl.UnloadRenderTexture(entry.Gpu);
        }

        _entries.Clear();
        _byTexture.Clear();
    }

    // A new target holds whatever the GPU memory held; shown before its camera draws, it must read as clear.
    // Whatever framebuffer was bound (a camera pass may be under way) is bound again afterwards.
    private static void ClearNew(RlRenderTexture gpu)
    {
        Rlgl.DrawRenderBatchActive();
        var previous = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(gpu.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        if (previous == 0)
        {
            Rlgl.DisableFramebuffer();
        }
        else
        {
            Rlgl.EnableFramebuffer(previous);
        }
    }

    private void Free(Entry entry)
    {
        Rl.UnloadRenderTexture(entry.Gpu);
        _entries.Remove(entry);
        if (entry.Texture.TryGetTarget(out var texture))
        {
            _byTexture.Remove(texture);
        }
    }

    private sealed record Entry(WeakReference<RenderTexture> Texture, RlRenderTexture Gpu, int Version);
}
