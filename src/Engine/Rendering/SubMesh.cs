namespace Housewarm.Engine.Rendering;

/// <summary>
/// A run of a mesh's triangle indices drawn with one material: <see cref="indexCount"/> indices from
/// <see cref="indexStart"/>. Sub-mesh i of a renderer's mesh is drawn with its material i.
/// </summary>
public readonly record struct SubMesh(int indexStart, int indexCount)
{
    public int triangleCount => indexCount / 3;
}
