using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Works out what a camera draws, in order, without touching the GPU, so the order is tested headless.
/// The window backend keeps one and refills it for each camera every frame; nothing is allocated once
/// the lists have grown to the scene's size. Solid draws come first, nearest first so the depth test
/// spares the pixels they hide (on software GL a shaded pixel costs more than the draw), and what
/// reaches farthest last: the house's furniture before its floors, the floors before the garden, the
/// field to the horizon after everything. Transparent ones follow from the back to the front so they
/// blend correctly.
/// </summary>
public sealed class DrawList
{
    private static readonly Comparison<Camera> ByDepth = static (a, b) => a.depth.CompareTo(b.depth);
    // A cached delegate: sorting with an IComparer would wrap it in a new delegate on every call.
    private static readonly Comparison<DrawItem> Order = DrawOrder;

    private readonly List<Camera> _cameras = [];
    private readonly List<DrawItem> _items = [];

    /// <summary>The draws collected by the last <see cref="Collect"/>, in draw order.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>Renderers the last <see cref="Collect"/> skipped because they lay outside the view.</summary>
    public int Culled { get; private set; }

    /// <summary>
    /// The world's enabled cameras in draw order: those drawing into textures first (a portrait must be
    /// ready before the UI over the main view shows it), then those drawing to the window; lowest depth
    /// first within each, equal depths in the order they were enabled.
    /// </summary>
    public IReadOnlyList<Camera> SortCameras(RenderWorld world)
    {
        _cameras.Clear();
        var all = world.Cameras;
        for (var i = 0; i < all.Count; i++)
        {
            var camera = all[i];
            // Insertion keeps equal keys stable, and there are only ever a few cameras.
            var at = _cameras.Count;
            while (at > 0 && Compare(_cameras[at - 1], camera) > 0)
            {
                at--;
            }

            _cameras.Insert(at, camera);
        }

        return _cameras;
    }

    /// <summary>
    /// Fills <see cref="Items"/> with the sub-meshes <paramref name="camera"/> sees: on a layer in its
    /// culling mask, with a mesh and a material for the slot, and (unless culling is off) inside its view.
    /// </summary>
    public void Collect(RenderWorld world, Camera camera)
    {
        _items.Clear();
        Culled = 0;
        var cull = world.Settings.frustumCulling;
        var frustum = cull ? Frustum.Of(camera) : default;
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.CanDraw || !camera.Sees(r.gameObject.layer))
            {
                continue;
            }

            var box = r.bounds;
            if (cull && !frustum.Intersects(box))
            {
                Culled++;
                continue;
            }

            var centre = Vector3.Dot(box.center - eye, forward);
            var farSide = centre + Vector3.Dot(box.extents, Vector3.Abs(forward));
            var mesh = r.mesh!;
            for (var s = 0; s < mesh.subMeshCount; s++)
            {
                if (r.GetSharedMaterial(s) is { } material && mesh.GetSubMesh(s).indexCount > 0)
                {
                    _items.Add(new DrawItem(r, s, material, material.IsTransparent ? centre : farSide));
                }
            }
        }

        _items.Sort(Order);
    }

    private static int Compare(Camera a, Camera b)
    {
        var byTarget = (a.targetTexture is null).CompareTo(b.targetTexture is null);
        return byTarget != 0 ? byTarget : ByDepth(a, b);
    }

    private static int DrawOrder(DrawItem x, DrawItem y)
    {
        var byQueue = x.material.renderQueue.CompareTo(y.material.renderQueue);
        if (byQueue != 0)
        {
            return byQueue;
        }

        var byPlace = x.material.IsTransparent ? y.distance.CompareTo(x.distance) : x.distance.CompareTo(y.distance);
        if (byPlace != 0)
        {
            return byPlace;
        }

        // Solid draws as far away as each other share a material's upload when they can.
        var byMaterial = x.material.SortId.CompareTo(y.material.SortId);
        if (byMaterial != 0)
        {
            return byMaterial;
        }

        var byOrder = x.renderer.DrawOrder.CompareTo(y.renderer.DrawOrder);
        return byOrder != 0 ? byOrder : x.subMesh.CompareTo(y.subMesh);
    }
}
