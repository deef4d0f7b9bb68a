namespace Housewarm.Engine.Audio;

/// <summary>How a positioned source fades with its distance from the listener.</summary>
public enum AudioRolloffMode
{
    /// <summary>Full volume to the minimum distance, then min/distance, held from the maximum distance on.</summary>
    Logarithmic,

    /// <summary>Full volume to the minimum distance, falling in a straight line to silence at the maximum.</summary>
    Linear,

    /// <summary>The source's own <see cref="RolloffCurve"/> over distance / maximum distance.</summary>
    Custom,
}
