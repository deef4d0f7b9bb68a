namespace Housewarm.Engine;

/// <summary>The steps of one frame, in order. Systems plug into the phase they belong to.</summary>
public enum FramePhase
{
    /// <summary>Poll the window's mouse, keyboard and text input.</summary>
    Input,

    /// <summary>After time and timers advanced and scene loads progressed, before any behaviour runs.</summary>
    PreUpdate,

    /// <summary>After routines: tweens and other time-driven animation.</summary>
    Tweens,

    /// <summary>Cameras to their targets, then UI canvases by sort order.</summary>
    Render,
}

/// <summary>An engine service run once per frame in its <see cref="FramePhase"/>.</summary>
public interface IFrameSystem
{
    void Run(GameEngine engine);
}
