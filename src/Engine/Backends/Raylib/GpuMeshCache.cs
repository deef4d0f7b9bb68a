using Housewarm.Engine.Logging;
using EngineMesh = Housewarm.Engine.Rendering.Mesh;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Engine meshes uploaded to the GPU, one raylib mesh per sub-mesh, each once, and again only when the
/// geometry changes (in place when only the values moved). Meshes nobody drew for
/// <see cref="EvictAfterFrames"/> frames are freed (rebuilt room meshes replace old ones), and
/// everything is freed when the window closes.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    public const int EvictAfterFrames = 600;

    private readonly Dictionary<EngineMesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> _stale = [];
    private long _frame;

    public int Count => _entries.Count;

    /// <summary>The uploaded copy of sub-mesh <paramref name="subMesh"/>, uploading it first if needed; false when it is empty.</summary>
    public bool TryGet(EngineMesh mesh, int subMesh, out RlMesh uploaded)
    {
        if (!_entries.TryGetValue(mesh, out var entry) || entry.Version != mesh.Version)
        {
            entry = Refresh(mesh, entry);
        }

        entry.LastUsed = _frame;
        var slot = subMesh < entry.Gpu.Length ? entry.Gpu[subMesh] : null;
        if (slot is null && subMesh < entry.Gpu.Length && mesh.GetSubMesh(subMesh).indexCount > 0)
        {
            slot = MeshUpload.Upload(mesh, subMesh);
            entry.Gpu[subMesh] = slot;
        }

        uploaded = slot ?? default;
        return slot is not null;
    }

    /// <summary>Called once per drawn frame, after drawing: frees meshes that have gone unused for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % EvictAfterFrames != 0)
        {
            return;
        }

        foreach (var (mesh, entry) in _entries)
        {
            if (_frame - entry.LastUsed >= EvictAfterFrames)
            {
                _stale.Add(mesh);
            }
        }

        foreach (var mesh in _stale)
        {
            Unload(_entries[mesh]);
            _entries.Remove(mesh);
        }

        if (_stale.Count > 0)
        {
            Log.Debug($"Freed {_stale.Count} unused meshes from the GPU");
        }

        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Unload(entry);
        }

        _entries.Clear();
    }

    // A changed single-run mesh of the same layout is refreshed in place; anything else starts over.
    private Entry Refresh(EngineMesh mesh, Entry? old)
    {
        if (old is { Gpu: [{ } gpu] } && MeshUpload.TryUpdateInPlace(gpu, mesh))
        {
            old.Version = mesh.Version;
            return old;
        }

        if (old is not null)
        {
            Unload(old);
        }

        var entry = new Entry(new RlMesh?[mesh.subMeshCount], mesh.Version);
        _entries[mesh] = entry;
        return entry;
    }

    private static void Unload(Entry entry)
    {
        foreach (var gpu in entry.Gpu)
        {
            if (gpu is { } uploaded)
            {
                Rl.UnloadMesh(uploaded);
            }
        }
    }

    private sealed class Entry(RlMesh?[] gpu, int version)
    {
        public RlMesh?[] Gpu { get; } = gpu;

        public int Version { get; set; } = version;

        public long LastUsed { get; set; }
    }
}
