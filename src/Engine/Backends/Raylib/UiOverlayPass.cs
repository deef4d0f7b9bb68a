using Housewarm.Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Draws every canvas over the 3-D view, in window pixels: the UI's triangles batch by batch, each with its
/// texture (plain colour uses raylib's white texture), its material and its mask's scissor rectangle.
/// Called by the renderer after the cameras, every frame. Raylib's batcher keeps a texture only across
/// quads (starting triangles after a flush resets it to white), so everything goes as quads: the two
/// triangles of a rectangle as one quad, a lone triangle as a quad with its last corner twice.
/// </summary>
internal sealed class UiOverlayPass : IOverlayPass
{
    private const int Quads = 0x0007;
    private const int Chunk = 3 * 2048;

    private readonly GpuTextureCache _textures;
    private readonly UiGreyShader _grey = new();

    public UiOverlayPass(GpuTextureCache textures)
    {
        _textures = textures;
    }

    public void Draw(GameEngine engine)
    {
        var list = UiSystem.For(engine).BuildDrawList();
        if (list.Batches.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        var scissor = (On: false, X: 0, Y: 0, W: 0, H: 0);
        var grey = false;
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            var wanted = (batch.Clipped, batch.ClipX, batch.ClipY, batch.ClipWidth, batch.ClipHeight);
            if (wanted != scissor)
            {
                if (scissor.On)
                {
                    Rl.EndScissorMode();
                }

                if (batch.Clipped)
                {
                    Rl.BeginScissorMode(batch.ClipX, batch.ClipY, batch.ClipWidth, batch.ClipHeight);
                }

                scissor = wanted;
            }

            var wantGrey = batch.Material == UiMaterialKind.Grey;
            if (wantGrey != grey)
            {
                if (wantGrey)
                {
                    _grey.Begin();
                }
                else
                {
                    _grey.End();
                }

                grey = wantGrey;
            }

            var texture = batch.Texture is null ? Rlgl.GetTextureIdDefault() : _textures.Resolve(batch.Texture, out _).Id;
            var span = vertices.Slice(batch.Start, batch.Count);
            for (var start = 0; start < span.Length; start += Chunk)
            {
                var part = span.Slice(start, Math.Min(Chunk, span.Length - start));
                Rlgl.CheckRenderBatchLimit(part.Length * 4 / 3);
                Rlgl.SetTexture(texture);
                Rlgl.Begin(Quads);
                DrawAsQuads(part);
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
        }

        if (grey)
        {
            _grey.End();
        }

        if (scissor.On)
        {
            Rl.EndScissorMode();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => _grey.Dispose();

    private static void DrawAsQuads(ReadOnlySpan<UiDrawVertex> triangles)
    {
        var i = 0;
        while (i + 3 <= triangles.Length)
        {
            // (a, b, c) then (c, d, a) is the rectangle a b c d.
            if (i + 6 <= triangles.Length && triangles[i + 3] == triangles[i + 2] && triangles[i + 5] == triangles[i])
            {
                Vertex(triangles[i]);
                Vertex(triangles[i + 1]);
                Vertex(triangles[i + 2]);
                Vertex(triangles[i + 4]);
                i += 6;
            }
            else
            {
                Vertex(triangles[i]);
                Vertex(triangles[i + 1]);
                Vertex(triangles[i + 2]);
                Vertex(triangles[i + 2]);
                i += 3;
            }
        }
    }

    private static void Vertex(in UiDrawVertex v)
    {
        Rlgl.Color4ub(v.R, v.G, v.B, v.A);
        Rlgl.TexCoord2f(v.U, v.V);
        Rlgl.Vertex2f(v.X, v.Y);
    }
}
