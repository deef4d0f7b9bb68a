using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>One corner of a UI triangle, in the element's own units (y up). Texture coordinates run from the texture's top left (v down), as the pixels are stored.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A run of triangles drawn with one texture (null: plain colour).</summary>
public readonly record struct UiMeshSection(ITextureSource? Texture, int Start, int Count);

/// <summary>
/// The triangles a graphic draws, in its own space, kept until the graphic changes. Quads are split into two
/// triangles here so the drawer only ever sees triangles (radial fills need them anyway). Text spread over
/// several atlas pages gets one section per page run.
/// </summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiMeshSection> _sections = [];
    private ITextureSource? _texture;
    private int _sectionStart;

    public List<UiVertex> Vertices => _vertices;

    public IReadOnlyList<UiMeshSection> Sections
    {
        get
        {
            CloseSection();
            return _sections;
        }
    }

    /// <summary>Empties the mesh before a graphic fills it again; <paramref name="texture"/> is what it draws with first.</summary>
    public void Clear(ITextureSource? texture)
    {
        _vertices.Clear();
        _sections.Clear();
        _texture = texture;
        _sectionStart = 0;
    }

    /// <summary>Switches texture for what is added next.</summary>
    public void SetTexture(ITextureSource? texture)
    {
        if (texture == _texture)
        {
            return;
        }

        CloseSection();
        _texture = texture;
    }

    public void AddTriangle(UiVertex a, UiVertex b, UiVertex c)
    {
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
    }

    /// <summary>Adds a quad from its corners in order around it (bottom left, top left, top right, bottom right).</summary>
    public void AddQuad(UiVertex bl, UiVertex tl, UiVertex tr, UiVertex br)
    {
        AddTriangle(bl, tl, tr);
        AddTriangle(tr, br, bl);
    }

    /// <summary>An axis-aligned quad from a rectangle and the texture coordinates of its bottom left and top right corners.</summary>
    public void AddRect(Rect r, Vector2 uvBottomLeft, Vector2 uvTopRight, Color color)
    {
        if (r.width <= 0 || r.height <= 0)
        {
            return;
        }

        AddQuad(
            new UiVertex(new Vector2(r.xMin, r.yMin), uvBottomLeft, color),
            new UiVertex(new Vector2(r.xMin, r.yMax), new Vector2(uvBottomLeft.X, uvTopRight.Y), color),
            new UiVertex(new Vector2(r.xMax, r.yMax), uvTopRight, color),
            new UiVertex(new Vector2(r.xMax, r.yMin), new Vector2(uvTopRight.X, uvBottomLeft.Y), color));
    }

    /// <summary>
    /// Puts everything in <paramref name="front"/> before this mesh's own triangles, so it is drawn underneath
    /// (a shadow under its panel or its text).
    /// </summary>
    public void Prepend(UiMesh front)
    {
        CloseSection();
        var frontSections = front.Sections;
        if (frontSections.Count == 0)
        {
            return;
        }

        var shift = front._vertices.Count;
        _vertices.InsertRange(0, front._vertices);
        for (var i = 0; i < _sections.Count; i++)
        {
            _sections[i] = _sections[i] with { Start = _sections[i].Start + shift };
        }

        _sections.InsertRange(0, frontSections);
        _sectionStart = _vertices.Count;
    }

    private void CloseSection()
    {
        if (_vertices.Count > _sectionStart)
        {
            _sections.Add(new UiMeshSection(_texture, _sectionStart, _vertices.Count - _sectionStart));
            _sectionStart = _vertices.Count;
        }
    }
}
