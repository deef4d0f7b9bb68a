namespace Housewarm.Engine.Rendering;

/// <summary>One draw the backend will issue: a renderer's sub-mesh with the material of that slot.</summary>
/// <param name="renderer">Whose mesh and transform are drawn.</param>
/// <param name="subMesh">Which sub-mesh of its mesh.</param>
/// <param name="material">The material of that sub-mesh's slot.</param>
/// <param name="distance">
/// How far in front of the camera its bounds reach: their far side for solid draws (ordered nearest first), their
/// centre for transparent ones (ordered farthest first).
/// </param>
public readonly record struct DrawItem(MeshRenderer renderer, int subMesh, Material material, float distance);
