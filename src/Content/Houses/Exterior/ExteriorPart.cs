using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>Which of the exterior's few looks a piece is drawn with (see <see cref="ExteriorMaterials"/>).</summary>
public enum ExteriorLook
{
    Ground,
    Props,
    Water,
    Glow,
    Shadow,
}

/// <summary>
/// One piece of a house's outside before it is placed in a scene: its mesh, its look, and where it stands in
/// the exterior's space, turned about y by <see cref="Yaw"/> degrees and scaled by <see cref="Scale"/>.
/// Made ahead of the scene (the mesh is the costly part), placed when the scene is built.
/// </summary>
public sealed record ExteriorPart(string Name, Mesh Mesh, ExteriorLook Look, Vector3 Position, float Yaw = 0f, Vector3? Scale = null);
