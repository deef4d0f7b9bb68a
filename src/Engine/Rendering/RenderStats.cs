namespace Housewarm.Engine.Rendering;

/// <summary>
/// What the last drawn frame cost, counted by the window backend over every camera: the draw budget
/// (about 20 µs a draw and 0.13 µs a triangle on software GL) is checked against it.
/// </summary>
public sealed class RenderStats
{
    /// <summary>Mesh draws issued, one per sub-mesh drawn.</summary>
    public int drawCalls { get; private set; }

    public int triangles { get; private set; }

    /// <summary>Renderers skipped because they lay outside the view.</summary>
    public int culled { get; private set; }

    /// <summary>Times the material's values were uploaded: fewer than draws when draws share a material.</summary>
    public int materialChanges { get; private set; }

    /// <summary>Called by the backend at the start of each frame.</summary>
    public void Reset()
    {
        drawCalls = 0;
        triangles = 0;
        culled = 0;
        materialChanges = 0;
    }

    public void CountDraw(int triangleCount)
    {
        drawCalls++;
        triangles += triangleCount;
    }

    public void CountCulled(int count = 1) => culled += count;

    public void CountMaterialChange() => materialChanges++;

    public override string ToString() => $"{drawCalls} draws, {triangles} triangles, {culled} culled, {materialChanges} material changes";
}
