using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// Something a canvas draws: an image, a raw image or a text. A graphic fills its triangles once and again only
/// when it changed (its colour, content or rectangle, or the canvas scale); drawing an unchanged frame just
/// places the kept triangles. Graphics draw in hierarchy order within their canvas, parents first, and with
/// <see cref="raycastTarget"/> they catch the pointer.
/// </summary>
public abstract class Graphic : MonoBehaviour
{
    private Color _color = Color.white;
    private UiMaterial? _material;

    [NonSerialized]
    private UiMesh? _mesh;

    [NonSerialized]
    private bool _built;

    private bool _dirty = true;
    private int _builtRectVersion = -1;
    private float _builtScale = -1f;

    /// <summary>The colour the graphic's own triangles carry; alpha fades it.</summary>
    public Color color
    {
        get => _color;
        set
        {
            if (_color != value)
            {
                _color = value;
                SetVerticesDirty();
            }
        }
    }

    /// <summary>
    /// A second colour multiplied in when drawing, without rebuilding: controls tint their target graphic with
    /// it for hover, press and disabled looks.
    /// </summary>
    public Color tint { get; set; } = Color.white;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The drawing style; null draws with <see cref="UiMaterial.Default"/>.</summary>
    public UiMaterial? material
    {
        get => _material;
        set => _material = value;
    }

    public UiMaterial materialForRendering => _material ?? UiMaterial.Default;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>The nearest canvas above (or on) this graphic.</summary>
    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    /// <summary>The texture the graphic draws with; null draws plain colour.</summary>
    public virtual ITextureSource? mainTexture => null;

    /// <summary>Pixels per UI unit of the canvas the graphic was last built for (before the first build, its root canvas's).</summary>
    public float canvasScale => _builtScale > 0 ? _builtScale : RootCanvasScale();

    /// <summary>Text snaps its glyphs to whole pixels so it stays sharp.</summary>
    internal virtual bool PixelSnap => false;

    internal UiMesh Mesh => _mesh ??= new UiMesh();

    /// <summary>Asks for the triangles to be filled again before the next draw.</summary>
    public void SetVerticesDirty() => _dirty = true;

    /// <summary>Marks everything about the graphic changed; layout is worked out every frame anyway.</summary>
    public void SetAllDirty() => SetVerticesDirty();

    /// <summary>True when a pointer at <paramref name="localPoint"/> (inside the rectangle) should hit this graphic.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint) => true;

    /// <summary>True when the screen point (window pixels, top left origin) lies on this graphic.</summary>
    public bool Raycast(Vector2 screenPoint) =>
        Engine is { } engine && ContainsWorldPoint(UiScreen.ToWorld(screenPoint, UiSystem.For(engine).ScreenSize.Y));

    /// <summary>True when a point in canvas world space lies inside the rectangle and the graphic accepts it there.</summary>
    internal bool ContainsWorldPoint(Vector2 world)
    {
        var rt = rectTransform;
        if (!Matrix4x4.Invert(rt.localToWorldMatrix, out var inverse))
        {
            return false;
        }

        var local = Vector3.Transform(new Vector3(world, 0), inverse);
        var point = new Vector2(local.X, local.Y);
        return rt.rect.Contains(point) && IsRaycastLocationValid(point);
    }

    /// <summary>Sets the rectangle's size to the content's natural size (an image's sprite, a text's preferred size).</summary>
    public virtual void SetNativeSize()
    {
    }

    /// <summary>Fills <paramref name="mesh"/> with this graphic's triangles in its own space; called only when something changed.</summary>
    protected abstract void OnPopulateMesh(UiMesh mesh);

    /// <summary>Rebuilds the triangles if anything they depend on changed; called by the canvas before drawing.</summary>
    internal bool UpdateGeometry(float scale)
    {
        var rt = rectTransform;
        rt.EnsureLayout();
        if (_built && !_dirty && rt.RectVersion == _builtRectVersion && scale == _builtScale)
        {
            return false;
        }

        _dirty = false;
        _built = true;
        _builtRectVersion = rt.RectVersion;
        _builtScale = scale;
        var mesh = Mesh;
        mesh.Clear(mainTexture);
        OnPopulateMesh(mesh);
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshModifier modifier && components[i] is Behaviour { isActiveAndEnabled: true })
            {
                modifier.ModifyMesh(mesh);
            }
        }

        return true;
    }

    protected override void OnEnable() => SetVerticesDirty();

    private float RootCanvasScale()
    {
        var scale = 1f;
        for (var t = transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Canvas>() is { } c)
            {
                scale = c.scaleFactor > 0 ? c.scaleFactor : 1f;
            }
        }

        return scale;
    }
}
