using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// A hard copy of its graphic drawn underneath, moved by <see cref="effectDistance"/> in <see cref="effectColor"/>:
/// the darker lip under a casual button, or a shadow under a text.
/// </summary>
public class Shadow : Behaviour, IMeshModifier
{
    [NonSerialized]
    private UiMesh? _scratch;

    public Color effectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>In UI units; negative y is down.</summary>
    public Vector2 effectDistance { get; set; } = new(1, -1);

    /// <summary>Multiply the graphic's own alpha into the copy, so a faded text's shadow fades with it.</summary>
    public bool useGraphicAlpha { get; set; } = true;

    public void ModifyMesh(UiMesh mesh)
    {
        var scratch = _scratch ??= new UiMesh();
        scratch.Clear(null);
        Copies(mesh, scratch);
        mesh.Prepend(scratch);
    }

    /// <summary>Adds the copies of <paramref name="source"/> to <paramref name="target"/>; an outline adds several.</summary>
    protected virtual void Copies(UiMesh source, UiMesh target) => Copy(source, target, effectDistance);

    protected void Copy(UiMesh source, UiMesh target, Vector2 shift)
    {
        var vertices = source.Vertices;
        foreach (var section in source.Sections)
        {
            target.SetTexture(section.Texture);
            for (var i = section.Start; i < section.Start + section.Count; i += 3)
            {
                target.AddTriangle(Shifted(vertices[i], shift), Shifted(vertices[i + 1], shift), Shifted(vertices[i + 2], shift));
            }
        }
    }

    private UiVertex Shifted(UiVertex v, Vector2 shift) =>
        v with { Position = v.Position + shift, Color = effectColor with { a = effectColor.a * (useGraphicAlpha ? v.Color.a : 1f) } };
}

/// <summary>An outline around its graphic: four copies, one to each side, in <see cref="Shadow.effectColor"/>.</summary>
public sealed class Outline : Shadow
{
    protected override void Copies(UiMesh source, UiMesh target)
    {
        var d = effectDistance;
        Copy(source, target, new Vector2(d.X, d.Y));
        Copy(source, target, new Vector2(-d.X, d.Y));
        Copy(source, target, new Vector2(d.X, -d.Y));
        Copy(source, target, new Vector2(-d.X, -d.Y));
    }
}
