using System.Runtime.InteropServices;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>One corner of a triangle to draw, in window pixels from the top left, with its final colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiDrawVertex(float X, float Y, float U, float V, byte R, byte G, byte B, byte A);

/// <summary>
/// A run of triangles that share a texture, a material and a scissor rectangle (window pixels, top left
/// origin; only when <see cref="Clipped"/>).
/// </summary>
public readonly record struct UiDrawBatch(ITextureSource? Texture, UiMaterialKind Material, bool Clipped, int ClipX, int ClipY, int ClipWidth, int ClipHeight, int Start, int Count);

/// <summary>
/// Every UI triangle of a frame in drawing order, gathered into as few batches as the order allows. The
/// window's UI pass draws it; being raylib-free it is what benchmarks and tests measure. Reused every frame.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawVertex> _vertices = [];
    private readonly List<UiDrawBatch> _batches = [];
    private ITextureSource? _texture;
    private UiMaterialKind _material;
    private (bool On, int X, int Y, int W, int H) _clip;
    private int _batchStart;

    public IReadOnlyList<UiDrawBatch> Batches => _batches;

    public ReadOnlySpan<UiDrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public int TriangleCount => _vertices.Count / 3;

    internal void Build(IReadOnlyList<DrawEntry> entries, float screenHeight)
    {
        _vertices.Clear();
        _batches.Clear();
        _batchStart = 0;
        _texture = null;
        _material = UiMaterialKind.Default;
        _clip = default;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var g = entry.Graphic;
            if (entry.Hidden || entry.Alpha <= 0.002f || !g.IsAlive || !g.isActiveAndEnabled)
            {
                continue;
            }

            if (entry.HasClip && (entry.Clip.width <= 0 || !g.rectTransform.WorldBounds().Overlaps(entry.Clip)))
            {
                continue; // scrolled out of its mask
            }

            AddGraphic(entry, g, screenHeight);
        }

        CloseBatch();
    }

    private void AddGraphic(in DrawEntry entry, Graphic g, float screenHeight)
    {
        var m = g.transform.localToWorldMatrix;
        var tint = g.tint;
        var alpha = entry.Alpha;
        var snap = g.PixelSnap && MathF.Abs(m.M12) < 1e-5f && MathF.Abs(m.M21) < 1e-5f;
        var clip = entry.HasClip ? Scissor(entry.Clip, screenHeight) : default;
        var material = g.materialForRendering.Kind;
        var vertices = CollectionsMarshal.AsSpan(g.Mesh.Vertices);
        var sections = g.Mesh.Sections;
        for (var s = 0; s < sections.Count; s++)
        {
            var section = sections[s];
            if (section.Texture != _texture || material != _material || clip != _clip)
            {
                CloseBatch();
                _texture = section.Texture;
                _material = material;
                _clip = clip;
            }

            for (var v = section.Start; v < section.Start + section.Count; v++)
            {
                var p = vertices[v].Position;
                var x = (p.X * m.M11) + (p.Y * m.M21) + m.M41;
                var y = screenHeight - ((p.X * m.M12) + (p.Y * m.M22) + m.M42);
                var c = vertices[v].Color;
                _vertices.Add(new UiDrawVertex(
                    x,
                    y,
                    vertices[v].Uv.X,
                    vertices[v].Uv.Y,
                    ToByte(c.r * tint.r),
                    ToByte(c.g * tint.g),
                    ToByte(c.b * tint.b),
                    ToByte(c.a * tint.a * alpha)));
            }

            if (snap)
            {
                SnapQuads(_vertices.Count - section.Count, section.Count);
            }
        }
    }

    // Glyph quads land on whole pixels, so text is as sharp as it was rasterised.
    private void SnapQuads(int start, int count)
    {
        var span = CollectionsMarshal.AsSpan(_vertices).Slice(start, count);
        for (var q = 0; q + 6 <= span.Length; q += 6)
        {
            var dx = MathF.Round(span[q + 1].X) - span[q + 1].X;
            var dy = MathF.Round(span[q + 1].Y) - span[q + 1].Y;
            for (var k = q; k < q + 6; k++)
            {
                span[k] = span[k] with { X = span[k].X + dx, Y = span[k].Y + dy };
            }
        }
    }

    private void CloseBatch()
    {
        if (_vertices.Count > _batchStart)
        {
            _batches.Add(new UiDrawBatch(_texture, _material, _clip.On, _clip.X, _clip.Y, _clip.W, _clip.H, _batchStart, _vertices.Count - _batchStart));
        }

        _batchStart = _vertices.Count;
    }

    private static (bool, int, int, int, int) Scissor(Rect world, float screenHeight)
    {
        var x0 = (int)MathF.Floor(world.xMin);
        var x1 = (int)MathF.Ceiling(world.xMax);
        var top = (int)MathF.Floor(screenHeight - world.yMax);
        var bottom = (int)MathF.Ceiling(screenHeight - world.yMin);
        return (true, x0, top, Math.Max(0, x1 - x0), Math.Max(0, bottom - top));
    }

    private static byte ToByte(float v) => v <= 0f ? (byte)0 : v >= 1f ? (byte)255 : (byte)((v * 255f) + 0.5f);
}
