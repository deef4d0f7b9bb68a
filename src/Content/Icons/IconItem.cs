using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Icons;

/// <summary>One mesh of a picture: where it sits (a row-vector matrix) and the texture its coordinates sample, if any.</summary>
public sealed record IconItem(Mesh Mesh, Matrix4x4 Placement, Texture2D? Texture);
