using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Icons;

/// <summary>
/// One mesh of a picture: where it sits (a row-vector matrix), the texture its coordinates sample, if any,
/// how opaque it is drawn (a faint head behind hair), the colours its skin, hair and eye masks take, if any,
/// and whether the picture is framed to include it (a head behind small face features need not be).
/// </summary>
public sealed record IconItem(Mesh Mesh, Matrix4x4 Placement, Texture2D? Texture, float Opacity = 1f, IconTints? Tints = null, bool Framed = true);
