namespace Housewarm.Engine.Rendering;

/// <summary>
/// How the window backend draws, per engine. The defaults suit this machine's software GL; the shadow map
/// is for real GPUs, where a depth pass from the sun costs little.
/// </summary>
public sealed class RenderSettings
{
    /// <summary>
    /// Real shadows from the directional light (a depth pass each frame). Off by default: the art fakes
    /// its shadows with blobs and contact quads, and software GL cannot afford a second pass.
    /// </summary>
    public bool shadowMap { get; set; }

    /// <summary>Texels along each side of the shadow map.</summary>
    public int shadowMapResolution { get; set; } = 2048;

    /// <summary>World units around the camera's focus that the shadow map covers.</summary>
    public float shadowDistance { get; set; } = 30f;

    /// <summary>Skip renderers whose bounds lie outside a camera's view. Always on in play; tests turn it off to count.</summary>
    public bool frustumCulling { get; set; } = true;
}
