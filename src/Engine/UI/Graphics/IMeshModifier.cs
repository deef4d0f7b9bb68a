namespace Housewarm.Engine.UI;

/// <summary>A component that changes its graphic's triangles after they are built (shadows, outlines).</summary>
public interface IMeshModifier
{
    /// <summary>Called right after the graphic on the same object filled <paramref name="mesh"/>.</summary>
    void ModifyMesh(UiMesh mesh);
}
