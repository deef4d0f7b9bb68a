namespace Housewarm.Engine.Tweens;

/// <summary>
/// The shape of a tween's progress over one loop. "In" starts slowly, "Out" ends slowly, "InOut" does both;
/// Back overshoots, Elastic springs past the end and settles, Bounce lands like a dropped ball.
/// A custom curve is set with <c>SetEase(Func&lt;float, float&gt;)</c> instead.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutBack,
    InBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play forward again.</summary>
    Restart,

    /// <summary>Play backward on every other loop, so the tween goes back and forth.</summary>
    Yoyo,

    /// <summary>Carry on from the end: each loop adds the same change again. Sequences treat it as Restart.</summary>
    Incremental,
}

/// <summary>How a path tween joins its way points.</summary>
public enum PathType
{
    /// <summary>Straight segments.</summary>
    Linear,

    /// <summary>A smooth curve through every way point.</summary>
    CatmullRom,
}
