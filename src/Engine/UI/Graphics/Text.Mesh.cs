using System.Numerics;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

public sealed partial class Text : ILayoutElement
{
    private const float ItalicSlant = 0.2f;

    [NonSerialized]
    private TextLayout? _measure;

    private (int Version, float Width, float Scale, float W, float H) _measured = (-1, 0, 0, 0, 0);

    [NonSerialized]
    private (int Version, float Width, float Height, float Scale, Rendering.Color Color) _laidOut;

    /// <summary>The width the text needs on one line (its longest line), in UI units.</summary>
    public float preferredWidth
    {
        get
        {
            Measure(0f);
            return _measured.W;
        }
    }

    /// <summary>The height the text needs when wrapped at its current width, in UI units.</summary>
    public float preferredHeight
    {
        get
        {
            Measure(_horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.width : 0f);
            return _measured.H;
        }
    }

    public float minWidth => 0f;

    public float minHeight => 0f;

    public float flexibleWidth => -1f;

    public float flexibleHeight => -1f;

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        var font = fontInUse;
        if (font is null)
        {
            return;
        }

        var r = rectTransform.rect;
        var scale = canvasScale;
        var layout = UpdateLayoutNow()!;
        var pages = font.Atlas.Pages;
        var inv = 1f / scale;
        foreach (var c in layout.Chars)
        {
            if (!c.Visible)
            {
                continue;
            }

            var g = c.Glyph;
            var line = layout.Lines[c.Line];
            var page = pages[g.Page];
            mesh.SetTexture(page.Texture);
            var size = (float)page.Texture.width;
            var left = c.X + (g.BearingX * c.GlyphScale);
            var top = line.Baseline + (g.Top * c.GlyphScale);
            var quad = Rect.MinMaxRect(
                r.xMin + (left * inv),
                r.yMax - ((top + (g.Height * c.GlyphScale)) * inv),
                r.xMin + ((left + (g.Width * c.GlyphScale)) * inv),
                r.yMax - (top * inv));
            var uvBl = new Vector2(g.X / size, (g.Y + g.Height) / size);
            var uvTr = new Vector2((g.X + g.Width) / size, g.Y / size);
            var baseline = r.yMax - (line.Baseline * inv);
            AddGlyph(mesh, quad, uvBl, uvTr, c, baseline);
            if (c.Bold)
            {
                AddGlyph(mesh, quad with { x = quad.x + (c.BoldShift * inv) }, uvBl, uvTr, c, baseline);
            }
        }
    }

    private static void AddGlyph(UiMesh mesh, Rect q, Vector2 uvBl, Vector2 uvTr, in LaidChar c, float baseline)
    {
        if (!c.Italic)
        {
            mesh.AddRect(q, uvBl, uvTr, c.Color);
            return;
        }

        var topShift = (q.yMax - baseline) * ItalicSlant;
        var bottomShift = (q.yMin - baseline) * ItalicSlant;
        mesh.AddQuad(
            new UiVertex(new Vector2(q.xMin + bottomShift, q.yMin), uvBl, c.Color),
            new UiVertex(new Vector2(q.xMin + topShift, q.yMax), new Vector2(uvBl.X, uvTr.Y), c.Color),
            new UiVertex(new Vector2(q.xMax + topShift, q.yMax), uvTr, c.Color),
            new UiVertex(new Vector2(q.xMax + bottomShift, q.yMin), new Vector2(uvTr.X, uvBl.Y), c.Color));
    }

    /// <summary>
    /// Lays the text out now if it changed since the last layout (its text, style, size or the canvas scale), and
    /// returns the layout; null without a font. Text fields call it to place the caret in the same frame as a key press.
    /// </summary>
    public TextLayout? UpdateLayoutNow()
    {
        var font = fontInUse;
        if (font is null)
        {
            return null;
        }

        var r = rectTransform.rect;
        var scale = canvasScale;
        var key = (_version, r.width, r.height, scale, color);
        var layout = cachedLayout;
        if (key != _laidOut || layout.Font != font)
        {
            layout.Layout(_text, Settings(font, r.width, r.height, scale));
            _laidOut = key;
        }

        return layout;
    }

    // Preferred sizes come from a layout of their own, kept until the text, its width or the scale change.
    private void Measure(float width)
    {
        var font = fontInUse;
        var scale = canvasScale;
        if (font is null)
        {
            _measured = (_version, width, scale, 0, 0);
            return;
        }

        if (_measured.Version == _version && _measured.Width == width && _measured.Scale == scale)
        {
            return;
        }

        var layout = _measure ??= new TextLayout();
        var settings = Settings(font, width, 0f, scale);
        settings.Wrap = width > 0;
        settings.Truncate = false;
        settings.BestFit = false;
        layout.Layout(_text, settings);
        _measured = (_version, width, scale, layout.ContentWidth / scale, layout.ContentHeight / scale);
    }
}
