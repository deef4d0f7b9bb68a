namespace Housewarm.Engine.Animation;

/// <summary>Which clock advances an animator.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: it stops with a time scale of 0.</summary>
    Normal,

    /// <summary>Real time, for screens that animate while the game is paused.</summary>
    UnscaledTime,
}
