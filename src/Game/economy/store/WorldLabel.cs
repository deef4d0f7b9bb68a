using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Game.economy.store;

/// <summary>
/// A line of text standing in the world, centred on its object and facing −Z (towards the player's camera): the
/// store's price and "coming soon" labels. The glyphs come from the UI's font atlas, whose pages fill as text is
/// met: a label whose glyphs lie on several pages draws one sub-mesh per page. The mesh is rebuilt only when the
/// text changes, on the next late update.
/// </summary>
public sealed class WorldLabel : MonoBehaviour
{
    /// <summary>Pixel size the glyphs are baked at; large enough to stay crisp up close.</summary>
    public const float BakeSize = 48f;

    private string _text = "";
    private bool _dirty = true;
    private readonly List<int> _pageOrder = [];
    private readonly List<Material> _materials = [];
    private MeshRenderer? _renderer;

    /// <summary>Height of a line in world units.</summary>
    public float lineHeight = 0.3f;

    public Color color = Color.white;

    public bool bold = true;

    public string text
    {
        get => _text;
        set
        {
            if (value != _text)
            {
                _text = value;
                _dirty = true;
            }
        }
    }

    /// <summary>The text's width in world units at the last rebuild.</summary>
    public float Width { get; private set; }

    /// <summary>Builds the mesh now rather than at the end of the frame; the store calls it so a label is right at once.</summary>
    public void Rebuild()
    {
        _dirty = false;
        if (Engine is not { } engine || UiSystem.For(engine).DefaultFont is not { } font)
        {
            return;
        }

        var layout = new TextLayout();
        layout.Layout(_text, new TextSettings(font) { FontSize = BakeSize, Bold = bold, Wrap = false, Color = color, Alignment = TextAnchor.UpperLeft });
        var perPixel = lineHeight / BakeSize;
        var builder = new MeshBuilder();
        var left = layout.ContentWidth / 2f;
        var top = layout.ContentHeight / 2f;

        // Digits baked late land on a newer page than the ones met at start: "70" may need two textures.
        _pageOrder.Clear();
        foreach (var c in layout.Chars)
        {
            if (c.Visible && !_pageOrder.Contains(c.Glyph.Page))
            {
                _pageOrder.Add(c.Glyph.Page);
            }
        }

        var materials = new Material[Math.Max(1, _pageOrder.Count)];
        for (var i = 0; i < _pageOrder.Count; i++)
        {
            if (i > 0)
            {
                builder.BeginSubMesh();
            }

            var page = font.Atlas.Pages[_pageOrder[i]].Texture;
            foreach (var c in layout.Chars)
            {
                if (c.Visible && c.Glyph.Page == _pageOrder[i])
                {
                    AddGlyph(builder, layout, c, page.width, left, top, perPixel);
                }
            }

            materials[i] = MaterialFor(i, page);
        }

        materials[0] ??= MaterialFor(0, null);
        Width = layout.ContentWidth * perPixel;
        _renderer ??= gameObject.GetComponent<MeshRenderer>() ?? gameObject.AddComponent<MeshRenderer>();
        _renderer.Set(builder.Build("WorldLabel"), materials);
        _renderer.enabled = _pageOrder.Count > 0;
    }

    protected override void LateUpdate()
    {
        if (_dirty)
        {
            Rebuild();
        }
    }

    // One material per page slot, made once and kept: a label's text changes with every price drop.
    private Material MaterialFor(int slot, Texture2D? page)
    {
        while (_materials.Count <= slot)
        {
            var material = new Material(Shader.Lit, "WorldLabel") { renderQueue = RenderQueue.Transparent, color = Color.white };
            material.SetFloat(LitProperties.Unlit, 1f);
            _materials.Add(material);
        }

        _materials[slot].mainTexture = page;
        return _materials[slot];
    }

    // Text runs along +X with its lines down −Y; the quad faces −Z, the side the camera looks from.
    private static void AddGlyph(MeshBuilder builder, TextLayout layout, LaidChar c, float pageSize, float left, float top, float perPixel)
    {
        var g = c.Glyph;
        var line = layout.Lines[c.Line];
        var x0 = (c.X + (g.BearingX * c.GlyphScale) - left) * perPixel;
        var x1 = x0 + (g.Width * c.GlyphScale * perPixel);
        var y1 = (top - line.Baseline - (g.Top * c.GlyphScale)) * perPixel;
        var y0 = y1 - (g.Height * c.GlyphScale * perPixel);
        var normal = -Vector3.UnitZ;
        var u0 = g.X / pageSize;
        var u1 = (g.X + g.Width) / pageSize;
        var v0 = g.Y / pageSize;
        var v1 = (g.Y + g.Height) / pageSize;
        var a = builder.AddVertex(new Vector3(x0, y0, 0), normal, c.Color, new Vector2(u0, v1));
        var b = builder.AddVertex(new Vector3(x0, y1, 0), normal, c.Color, new Vector2(u0, v0));
        var d = builder.AddVertex(new Vector3(x1, y1, 0), normal, c.Color, new Vector2(u1, v0));
        var e = builder.AddVertex(new Vector3(x1, y0, 0), normal, c.Color, new Vector2(u1, v1));
        builder.AddTriangle(a, b, d);
        builder.AddTriangle(a, d, e);
    }
}
