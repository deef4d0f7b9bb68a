namespace Housewarm.Engine.Rendering;

/// <summary>
/// Works out what to draw, in order, without touching the GPU, so the order is tested headless.
/// The window backend keeps one and refills it for each camera every frame; nothing is allocated
/// once the lists have grown to the scene's size.
/// </summary>
public sealed class DrawList
{
    private static readonly Comparison<Camera> ByDepth = static (a, b) => a.depth.CompareTo(b.depth);
    private static readonly IComparer<MeshRenderer> ByQueue = new QueueOrder();

    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _items = [];

    /// <summary>The renderers collected by the last <see cref="Collect"/>, in draw order.</summary>
    public IReadOnlyList<MeshRenderer> Items => _items;

    /// <summary>The world's enabled cameras, lowest depth first; equal depths keep the order they were enabled in.</summary>
    public IReadOnlyList<Camera> SortCameras(RenderWorld world)
    {
        _cameras.Clear();
        foreach (var camera in world.Cameras)
        {
            // Insertion keeps equal depths stable, and there are only ever a few cameras.
            var at = _cameras.Count;
            while (at > 0 && ByDepth(_cameras[at - 1], camera) > 0)
            {
                at--;
            }

            _cameras.Insert(at, camera);
        }

        return _cameras;
    }

    /// <summary>
    /// Fills <see cref="Items"/> with the renderers <paramref name="camera"/> sees (its culling mask) that
    /// have a mesh and a material, sorted by render queue, then by when they were enabled.
    /// </summary>
    public void Collect(RenderWorld world, Camera camera)
    {
        _items.Clear();
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.CanDraw && camera.Sees(r.gameObject.layer))
            {
                _items.Add(r);
            }
        }

        _items.Sort(ByQueue);
    }

    private sealed class QueueOrder : IComparer<MeshRenderer>
    {
        public int Compare(MeshRenderer? x, MeshRenderer? y)
        {
            var byQueue = x!.material!.renderQueue.CompareTo(y!.material!.renderQueue);
            return byQueue != 0 ? byQueue : x.DrawOrder.CompareTo(y.DrawOrder);
        }
    }
}
