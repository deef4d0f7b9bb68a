/*
 * Checks the packing of textures into one 512 × 512 atlas and the remapping of mesh coordinates to
 * match. AtlasPacker.Pack returns the combined texture, a scale and one rectangle per input, in
 * input order and as fractions of the atlas; multiplying by 512 turns them back into texels.
 * AtlasRect.Map moves a coordinate into such a rectangle, and RemapUVs does so for one sub-mesh.
 * Solid supplies plain coloured textures, so a single texel is enough to tell whose cell it is in.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Rendering;

public class AtlasPackerTests
{
    /// <summary>
    /// The sizes are chosen at the edge of what fits. Two 256s with 2 texels between them need 514,
    /// so padding alone makes the four quarters overflow. The mixed row fits as shelves 256, 128
    /// and 64 high, 448 in all.
    /// </summary>
    public static TheoryData<string, int[], int, bool> Limits => new()
    {
        // texture sides (square textures), padding, fits a 512² atlas
        { "one full-size texture", [512], 0, true },
        { "four quarters fill it exactly", [256, 256, 256, 256], 0, true },
        { "a fifth quarter is one too many", [256, 256, 256, 256, 256], 0, false },
        { "sixteen 128s fill it exactly", Enumerable.Repeat(128, 16).ToArray(), 0, true },
        { "mixed sizes that fit on shelves", [256, 128, 128, 128, 128, 256, 64, 64, 64, 64], 0, true },
        { "one texel wider than the atlas", [513], 0, false },
        { "quarters no longer fit with padding between them", [256, 256, 256, 256], 2, false },
        { "nothing at all", [], 0, true },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void Textures_pack_whole_and_without_overlap_or_overflow_is_reported(string what, int[] sides, int padding, bool fits)
    {
        var textures = sides.Select((s, i) => Solid($"t{i}", s, s, Color.white)).ToList();

        // Overflow is an exception naming the atlas size and a texture that found no room. Which
        // texture that is stays open, so only the start of its name is checked.
        if (!fits)
        {
            var error = Assert.Throws<AtlasOverflowException>(() => AtlasPacker.Pack(textures, padding: padding));
            Assert.Contains("512x512", error.Message);
            Assert.Contains("no room for 't", error.Message);
            return;
        }

        var result = AtlasPacker.Pack(textures, padding: padding);

        Assert.True(result.scale == 1f, what);
        // Multiplying back gives exact texel numbers, since dividing by a power of two loses
        // nothing in a float.
        var cells = result.rects.Select(r => (X: r.x * 512, Y: r.y * 512, W: r.width * 512, H: r.height * 512)).ToList();
        for (var i = 0; i < cells.Count; i++)
        {
            Assert.Equal((float)sides[i], cells[i].W);
            Assert.True(cells[i].X >= 0 && cells[i].Y >= 0 && cells[i].X + cells[i].W <= 512 && cells[i].Y + cells[i].H <= 512, $"{what}: cell {i} sticks out");
            for (var j = 0; j < i; j++)
            {
                // Two cells are apart when one starts at or beyond the other's end on either axis.
                // Touching is allowed: a cell at X = 256 is clear of one at X = 0 that is 256
                // wide.
                var apart = cells[i].X >= cells[j].X + cells[j].W || cells[j].X >= cells[i].X + cells[i].W || cells[i].Y >= cells[j].Y + cells[j].H || cells[j].Y >= cells[i].Y + cells[i].H;
                Assert.True(apart, $"{what}: cells {j} and {i} overlap");
            }
        }
    }

    [Fact]
    public void Each_texture_is_copied_into_its_cell_top_row_first()
    {
        var red = Solid("red", 256, 128, Color.FromHex("#FF0000"));
        var blue = Solid("blue", 128, 128, Color.FromHex("#0000FF"));
        // One green texel at (0, 0) marks a corner, so a copy flipped or turned on its way into
        // the atlas would show.
        blue.SetPixel(0, 0, Color.FromHex("#00FF00"));

        var result = AtlasPacker.Pack([red, blue]);

        var cell = result.rects[1];
        var (x, y) = ((int)(cell.x * 512), (int)(cell.y * 512));
        Assert.Equal(Color.FromHex("#00FF00"), result.texture.GetPixel(x, y));
        Assert.Equal(Color.FromHex("#0000FF"), result.texture.GetPixel(x + 127, y + 127));
        var first = result.rects[0];
        // Reads the last texel of red's top row; red is 256 wide and 128 high, so swapping the
        // sides would miss it.
        Assert.Equal(Color.FromHex("#FF0000"), result.texture.GetPixel((int)(first.x * 512) + 255, (int)(first.y * 512)));
        Assert.Equal((512, 512), (result.texture.width, result.texture.height));
    }

    public static TheoryData<Vector2, Vector2> CellCorners => new()
    {
        // for a cell at pixels (256, 128) of size 128×64 in a 512² atlas
        { new Vector2(0, 0), new Vector2(0.5f, 0.25f) },
        { new Vector2(1, 1), new Vector2(0.75f, 0.375f) },
        { new Vector2(0.5f, 0.5f), new Vector2(0.625f, 0.3125f) },
    };

    [Theory]
    [MemberData(nameof(CellCorners))]
    public void A_coordinate_maps_into_its_cell_as_u_times_width_plus_x(Vector2 uv, Vector2 expected)
    {
        // As fractions the cell is x 0.5, y 0.25, width 0.25 and height 0.125, so the middle maps
        // to 0.5 × 0.25 + 0.5 = 0.625 and 0.5 × 0.125 + 0.25 = 0.3125.
        var cell = AtlasRect.FromPixels(256, 128, 128, 64, 512);

        Assert.Equal(expected, cell.Map(uv));
    }

    [Fact]
    public void Remapping_a_shared_mesh_moves_only_the_chosen_sub_mesh_and_hands_back_the_old_coordinates()
    {
        var builder = new MeshBuilder();
        builder.AddQuad(Vector3.Zero, Vector3.UnitY, new Vector3(1, 1, 0), Vector3.UnitX, Color.white);
        builder.BeginSubMesh();
        builder.AddQuad(Vector3.UnitZ, new Vector3(0, 1, 1), Vector3.One, new Vector3(1, 0, 1), Color.white);
        var mesh = builder.Build("two parts");
        var cell = new AtlasRect(0.5f, 0f, 0.5f, 0.5f);

        // Each quad has four vertices, so sub-mesh 1 owns coordinates 4 to 7 and the first four
        // must stay as they were. The returned array still holds the old values after the mesh has
        // changed, which lets a caller put a shared mesh back with SetUVs.
        var before = AtlasPacker.RemapUVs(mesh, cell, subMesh: 1);

        Assert.Equal(before[..4], mesh.uv[..4].ToArray());
        Assert.Equal(before[4..].Select(cell.Map), mesh.uv[4..].ToArray());
        mesh.SetUVs(before);
        Assert.Equal(before, mesh.uv.ToArray());
    }

    [Fact]
    public void The_same_texture_given_twice_is_packed_once_and_both_uses_share_its_cell()
    {
        var skin = Solid("skin", 256, 256, Color.white);
        var cloth = Solid("cloth", 256, 256, Color.black);

        // Five separate 256s would overflow the atlas, so this succeeds only because repeats share
        // a cell. The result still has one rectangle per input, so callers can go on looking up by
        // input index.
        var result = AtlasPacker.Pack([skin, cloth, skin, skin, cloth]);

        Assert.Equal(5, result.rects.Count);
        Assert.Equal(result.rects[0], result.rects[2]);
        Assert.Equal(result.rects[1], result.rects[4]);
        Assert.NotEqual(result.rects[0], result.rects[1]);
    }

    [Fact]
    public void Asked_to_shrink_to_fit_the_textures_are_halved_until_they_fit_and_keep_their_colour()
    {
        var parts = Enumerable.Range(0, 6).Select(i => Solid($"part{i}", 256, 256, Color.FromHex("#336699"))).ToList();

        // At most four 256s fit, so one halving is needed; at 128 all six fit and the scale stops
        // at 0.5.
        var result = AtlasPacker.Pack(parts, shrinkToFit: true);

        Assert.Equal(0.5f, result.scale);
        Assert.All(result.rects, r => Assert.Equal(128f / 512f, r.width));
        var cell = result.rects[5];
        Assert.Equal(Color.FromHex("#336699"), result.texture.GetPixel((int)(cell.x * 512) + 64, (int)(cell.y * 512) + 64));
    }

    [Fact]
    public void Shrinking_averages_the_texels_it_merges()
    {
        var checker = new Texture2D("checker", 2, 2);
        checker.SetPixel(0, 0, Color.white);
        checker.SetPixel(1, 1, Color.white);
        checker.SetPixel(1, 0, Color.black);
        checker.SetPixel(0, 1, Color.black);

        var small = TextureScaler.Downscale(checker, 1, 1);

        // Two white and two black texels average to 127.5, which rounds to 128. The mean is taken
        // over the stored values; averaging in linear light would give about 188.
        Assert.Equal(128, (int)MathF.Round(small.GetPixel(0, 0).r * 255f));
    }

    /// <summary>
    /// Fills a texture with one colour through a single SetPixels call, using four bytes per texel
    /// in the order r, g, b, a.
    /// </summary>
    private static Texture2D Solid(string name, int width, int height, Color color)
    {
        var texture = new Texture2D(name, width, height);
        var (r, g, b, a) = color.ToBytes();
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, a);
        }

        texture.SetPixels(pixels);
        return texture;
    }
}
