using Housewarm.Engine.Logging;
using EngineMesh = Housewarm.Engine.Rendering.Mesh;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Engine meshes uploaded to the GPU, each once, and again only when its geometry changes. Meshes
/// nobody drew for <see cref="EvictAfterFrames"/> frames are freed (rebuilt room meshes replace old
/// ones), and everything is freed when the window closes.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    public const int EvictAfterFrames = 600;

    private readonly Dictionary<EngineMesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> _stale = [];
    private long _frame;

    public int Count => _entries.Count;

    /// <summary>The uploaded copy of <paramref name="mesh"/>, uploading it first if needed; false for an empty mesh.</summary>
    public bool TryGet(EngineMesh mesh, out RlMesh uploaded)
    {
        if (_entries.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version)
        {
            entry.LastUsed = _frame;
            uploaded = entry.Gpu;
            return true;
        }

        if (entry is not null)
        {
            Rl.UnloadMesh(entry.Gpu);
            _entries.Remove(mesh);
        }

        if (mesh.vertexCount == 0 || mesh.triangleCount == 0)
        {
            uploaded = default;
            return false;
        }

        uploaded = MeshUpload.Upload(mesh);
        _entries[mesh] = new Entry(uploaded, mesh.Version) { LastUsed = _frame };
        return true;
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
            Rl.UnloadMesh(_entries[mesh].Gpu);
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
            Rl.UnloadMesh(entry.Gpu);
        }

        _entries.Clear();
    }

    private sealed class Entry(RlMesh gpu, int version)
    {
        public RlMesh Gpu { get; } = gpu;

        public int Version { get; } = version;

        public long LastUsed { get; set; }
    }
}
