/*
 * Render projects the items onto the camera's right, up and forward axes and works in a square
 * buffer twice the requested size. DrawItem places, lights and culls one item, Fill finds the
 * pixels each triangle covers, and a callback passed to Fill writes their colour. The colour and
 * depth arrays are shared across the items, both indexed y * big + x, so triangles hide one
 * another regardless of which item they belong to. Downsample must run last, once every item is in
 * the buffer.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Icons;

/// <summary>
/// Draws meshes into RGBA pixels on the CPU: an orthographic 3/4 view fitted to the meshes, back faces
/// culled, a depth buffer, vertex colours (character masks tinted) times the texture, the game's daylight, per-mesh opacity, a transparent
/// background and 2 × 2 supersampling for smooth edges. Icons are drawn this way so that they exist and
/// look the same with a window, headless and in tests; a piece of a few hundred triangles takes about a
/// millisecond at 128².
/// </summary>
public static class MeshRasterizer
{
    private const int Supersample = 2;

    /// <summary>A <paramref name="size"/>² picture of <paramref name="items"/>, top row first; transparent where nothing was drawn.</summary>
    public static byte[] Render(IReadOnlyList<IconItem> items, int size, IconCamera camera, float margin = 0.08f)
    {
        var big = size * Supersample;
        var color = new Vector4[big * big];
        var depth = new float[big * big];
        // Starts every pixel at the farthest depth, so the first triangle to cover it passes the
        // test in Fill.
        Array.Fill(depth, float.MaxValue);
        var (right, up, forward) = (camera.Right, camera.Up, camera.Forward);
        var (min, max) = Extent(items, right, up);
        // The longer side sets one scale for both axes, keeping proportions; the floor avoids
        // dividing by zero when the extent is a single point.
        var span = MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), 1e-4f);
        // At size 128 with the default margin, the longer side spans 256 * 0.84 = 215.04 buffer
        // pixels.
        var scale = big * (1f - (2f * margin)) / span;
        var centre = (min + max) / 2f;
        // Y is flipped because rows count downwards from the top; Z stays an unscaled distance
        // along the view, smaller meaning nearer.
        Vector3 ToScreen(Vector3 p) => new(((Vector3.Dot(p, right) - centre.X) * scale) + (big / 2f), (big / 2f) - ((Vector3.Dot(p, up) - centre.Y) * scale), Vector3.Dot(p, forward));

        foreach (var item in items)
        {
            DrawItem(item, ToScreen, forward, big, color, depth);
        }

        return Downsample(color, big, size);
    }

    /// <summary>
    /// Only framed items decide the fit; others are still drawn and are cut off at the picture's
    /// edge. With no framed vertices min stays above max, and a unit square stands in.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Extent(IReadOnlyList<IconItem> items, Vector3 right, Vector3 up)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var item in items.Where(i => i.Framed))
        {
            foreach (var v in item.Mesh.vertices)
            {
                var p = Vector3.Transform(v, item.Placement);
                var s = new Vector2(Vector3.Dot(p, right), Vector3.Dot(p, up));
                (min, max) = (Vector2.Min(min, s), Vector2.Max(max, s));
            }
        }

        return min.X > max.X ? (Vector2.Zero, Vector2.One) : (min, max);
    }

    private static void DrawItem(IconItem item, Func<Vector3, Vector3> toScreen, Vector3 forward, int big, Vector4[] color, float[] depth)
    {
        var mesh = item.Mesh;
        // The inverse transpose keeps normals perpendicular to their surfaces under uneven
        // scaling; a placement that cannot be inverted leaves them unturned.
        var normalMatrix = Matrix4x4.Invert(item.Placement with { M41 = 0, M42 = 0, M43 = 0 }, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var world = new Vector3[mesh.vertexCount];
        var screen = new Vector3[mesh.vertexCount];
        var shade = new Vector4[mesh.vertexCount];
        for (var i = 0; i < mesh.vertexCount; i++)
        {
            world[i] = Vector3.Transform(mesh.vertices[i], item.Placement);
            screen[i] = toScreen(world[i]);
            // A mesh without normals is lit as if it faced straight up.
            var n = mesh.normals.IsEmpty ? Vector3.UnitY : Vector3.Normalize(Vector3.TransformNormal(mesh.normals[i], normalMatrix));
            var c = mesh.colors.IsEmpty ? Color.white : mesh.colors[i];
            // Tinting comes before lighting because Apply keeps only the brightest channel, which
            // would lose the light's own colour.
            if (item.Tints is { } tints && !mesh.masks.IsEmpty)
            {
                c = tints.Apply(mesh.masks[i], c);
            }

            var light = IconLight.At(n);
            shade[i] = new Vector4(c.r * light.X, c.g * light.Y, c.b * light.Z, c.a);
        }

        var t = mesh.triangles;
        var uv = mesh.uv.ToArray();
        for (var i = 0; i < t.Length; i += 3)
        {
            var (a, b, c) = (t[i], t[i + 1], t[i + 2]);
            // Tested in world space, where a normal along the view direction points away from the
            // camera; zero-area triangles give 0 and are dropped too.
            if (Vector3.Dot(Vector3.Cross(world[b] - world[a], world[c] - world[a]), forward) >= 0f)
            {
                continue; // faces away
            }

            Fill(screen[a], screen[b], screen[c], big, depth, (x, y, w0, w1, w2) =>
            {
                var lit = (shade[a] * w0) + (shade[b] * w1) + (shade[c] * w2);
                if (item.Texture is { } texture && uv.Length > 0)
                {
                    var texel = Sample(texture, (uv[a] * w0) + (uv[b] * w1) + (uv[c] * w2));
                    lit *= texel;
                }

                // The item's opacity replaces the vertex and texel alpha, and the result
                // overwrites the pixel without blending.
                color[(y * big) + x] = lit with { W = item.Opacity };
            });
        }
    }

    // Walks the pixels whose centres lie inside the triangle and nearer than what is there.
    private static void Fill(Vector3 p0, Vector3 p1, Vector3 p2, int big, float[] depth, Action<int, int, float, float, float> shadePixel)
    {
        // Twice the signed area. Dividing by it below makes the weights positive inside for either
        // winding, so near-zero areas are skipped first.
        var area = Edge(p0, p1, p2.X, p2.Y);
        if (MathF.Abs(area) < 1e-8f)
        {
            return;
        }

        // Clamped to the buffer; a triangle wholly to the left, say from -20 to -5, gives 0 to -5
        // and the loop never runs.
        var (x0, x1) = ((int)MathF.Max(0, MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X)))), (int)MathF.Min(big - 1, MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X)))));
        var (y0, y1) = ((int)MathF.Max(0, MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y)))), (int)MathF.Min(big - 1, MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y)))));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                // Each weight comes from the edge opposite its corner. For (0,0), (4,0), (0,4) the
                // area is 16, and pixel (0,0), centred at (0.5, 0.5), gets 12/16 = 0.75, then
                // 0.125 and 0.125.
                var w0 = Edge(p1, p2, px, py) / area;
                var w1 = Edge(p2, p0, px, py) / area;
                var w2 = 1f - w0 - w1;
                if (w0 < 0f || w1 < 0f || w2 < 0f)
                {
                    continue;
                }

                var z = (p0.Z * w0) + (p1.Z * w1) + (p2.Z * w2);
                var at = (y * big) + x;
                // Strictly nearer, so at equal depth the triangle drawn first stays.
                if (z < depth[at])
                {
                    depth[at] = z;
                    shadePixel(x, y, w0, w1, w2);
                }
            }
        }
    }

    private static float Edge(Vector3 a, Vector3 b, float x, float y) => ((b.X - a.X) * (y - a.Y)) - ((b.Y - a.Y) * (x - a.X));

    private static Vector4 Sample(Texture2D texture, Vector2 uv)
    {
        // Repeat keeps the fractional part, so -0.25 reads at 0.75; other modes hold the edge
        // texel.
        var (u, v) = texture.wrapMode == WrapMode.Repeat ? (uv.X - MathF.Floor(uv.X), uv.Y - MathF.Floor(uv.Y)) : (Math.Clamp(uv.X, 0f, 1f), Math.Clamp(uv.Y, 0f, 1f));
        // A coordinate of exactly 1 would land one past the last texel, hence the limit. The
        // nearest texel is taken, without filtering.
        var x = Math.Min(texture.width - 1, (int)(u * texture.width));
        var y = Math.Min(texture.height - 1, (int)(v * texture.height));
        var i = ((y * texture.width) + x) * 4;
        var p = texture.Pixels;
        return new Vector4(p[i] / 255f, p[i + 1] / 255f, p[i + 2] / 255f, p[i + 3] / 255f);
    }

    // Averages each 2 × 2 block, weighting colour by coverage so edges fade into the transparent background.
    private static byte[] Downsample(Vector4[] color, int big, int size)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var sum = Vector4.Zero;
                for (var k = 0; k < Supersample * Supersample; k++)
                {
                    // k runs over the block row by row: k / 2 is the row offset, k % 2 the column.
                    var c = color[(((y * Supersample) + (k / Supersample)) * big) + (x * Supersample) + (k % Supersample)];
                    sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
                }

                var alpha = sum.W / (Supersample * Supersample);
                // Dividing by the summed alpha undoes the weighting: two opaque red samples of
                // four give full red at alpha 0.5, stored as 128. An uncovered block stays zero.
                var rgb = sum.W > 0f ? new Vector3(sum.X, sum.Y, sum.Z) / sum.W : Vector3.Zero;
                var at = ((y * size) + x) * 4;
                pixels[at] = ToByte(rgb.X);
                pixels[at + 1] = ToByte(rgb.Y);
                pixels[at + 2] = ToByte(rgb.Z);
                pixels[at + 3] = ToByte(alpha);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Clamping after rounding makes light above 1 saturate at 255 instead of wrapping around in
    /// the byte cast.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
