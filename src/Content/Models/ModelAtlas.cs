using Housewarm.Content.Patterns;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Models;

/// <summary>
/// The patterns of one model's textured parts baked side by side into one texture, so the whole piece
/// stays one mesh with one material and one draw. Cell 0 is white: untextured parts map all their
/// coordinates onto it and keep their vertex colour. A textured part is painted in its own colour
/// (tone on tone, see <see cref="PatternColors.FromBase"/>) and its faces show the pattern once.
/// </summary>
public sealed class ModelAtlas
{
    /// <summary>Texels per cell side.</summary>
    public const int CellSize = 128;

    // Cells are sampled this far inside their edge, so bilinear filtering never reaches a neighbour.
    private const float Inset = 2f;

    private readonly List<(string Pattern, Color Color)> _cells = [];
    private readonly string _name;

    /// <summary>An atlas for <paramref name="parts"/>, one cell per pattern and colour they use.</summary>
    public ModelAtlas(string name, IEnumerable<PartDefinition> parts)
    {
        _name = name;
        foreach (var part in parts)
        {
            if (part.Texture is { } pattern && !_cells.Contains((pattern, part.Color)))
            {
                _cells.Add((pattern, part.Color));
            }
        }
    }

    /// <summary>False when no part is textured: the model then draws with plain vertex colours and no texture.</summary>
    public bool IsNeeded => _cells.Count > 0;

    /// <summary>Cells per side of the square texture (white included).</summary>
    public int Columns => (int)Math.Ceiling(Math.Sqrt(_cells.Count + 1));

    public int Size => Columns * CellSize;

    /// <summary>Where <paramref name="part"/>'s coordinates go in the atlas.</summary>
    public AtlasRect CellOf(PartDefinition part)
    {
        var index = part.Texture is { } pattern ? _cells.IndexOf((pattern, part.Color)) + 1 : 0;
        var (column, row) = (index % Columns, index / Columns);
        if (index == 0)
        {
            var centre = (CellSize / 2f) / Size;
            return new AtlasRect(centre, centre, 0f, 0f);
        }

        var inside = (CellSize - (2f * Inset)) / Size;
        return new AtlasRect(((column * CellSize) + Inset) / Size, ((row * CellSize) + Inset) / Size, inside, inside);
    }

    /// <summary>Paints the texture; called when the model's template is first built.</summary>
    public Texture2D Paint()
    {
        var size = Size;
        var pixels = new byte[size * size * 4];
        Array.Fill(pixels, (byte)255); // cell 0 and any unused cell: white
        for (var i = 0; i < _cells.Count; i++)
        {
            var (column, row) = ((i + 1) % Columns, (i + 1) / Columns);
            var cell = Pattern.Pixels(_cells[i].Pattern, PatternColors.FromBase(_cells[i].Color), CellSize);
            for (var y = 0; y < CellSize; y++)
            {
                Array.Copy(cell, y * CellSize * 4, pixels, ((((row * CellSize) + y) * size) + (column * CellSize)) * 4, CellSize * 4);
            }
        }

        var texture = new Texture2D($"{_name}/Atlas", size, size) { wrapMode = WrapMode.Clamp };
        texture.SetPixels(pixels);
        return texture;
    }
}
