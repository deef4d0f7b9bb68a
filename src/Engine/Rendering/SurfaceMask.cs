namespace Housewarm.Engine.Rendering;

/// <summary>
/// What a vertex's surface is, for the shader's per-part effects. Stored per vertex in
/// <see cref="Mesh.masks"/> and sent to the GPU as the x of the second texture coordinate, so it never
/// competes with the vertex colour's alpha (which fades shadows) or the texture coordinates (which the
/// atlas rewrites).
/// </summary>
public enum SurfaceMask : byte
{
    /// <summary>Plain: the material's colour, texture and vertex colour.</summary>
    None = 0,

    /// <summary>Takes <c>_SKIN_COLOR</c> when the material's <c>_BaseColor</c> is 0.</summary>
    Skin = 1,

    /// <summary>Takes <c>_HAIR_COLOR</c> when the material's <c>_BaseColor</c> is 0.</summary>
    Hair = 2,

    /// <summary>Takes <c>_EYES_COLOR</c> when the material's <c>_BaseColor</c> is 0.</summary>
    Eyes = 3,

    /// <summary>Window panes, lamp shades, screens: shine with <c>_EmissionColor</c> as night falls.</summary>
    Glow = 4,
}
