namespace Housewarm.Engine.Animation;

/// <summary>How a curve built from plain points moves between its keys.</summary>
public enum CurveInterpolation
{
    /// <summary>Straight from key to key, at a constant rate.</summary>
    Linear,

    /// <summary>A Hermite curve through the keys: no kinks, and flat at the first and last key.</summary>
    Smooth,
}
