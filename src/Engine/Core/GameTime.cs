namespace Housewarm.Engine;

/// <summary>
/// Frame time for one engine. The frame loop advances it once per frame with the real time that passed;
/// a huge frame (a hitch, a dragged window) is clamped to <see cref="maximumDeltaTime"/> so the game never
/// leaps. Scaled time stands still at a time scale of 0.
/// </summary>
public sealed class GameTime
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float deltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, after the clamp.</summary>
    public float unscaledDeltaTime { get; private set; }

    public float time => (float)timeAsDouble;

    /// <summary>Scaled seconds since start, kept in double so long sessions don't drift.</summary>
    public double timeAsDouble { get; private set; }

    public float unscaledTime => (float)unscaledTimeAsDouble;

    public double unscaledTimeAsDouble { get; private set; }

    /// <summary>Real seconds since start, unclamped.</summary>
    public double realtimeSinceStartup { get; private set; }

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public long frameCount { get; private set; }

    public float maximumDeltaTime { get; set; } = 1f / 3f;

    public float timeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), "The time scale cannot be negative.");
            }

            _timeScale = value;
        }
    }

    /// <summary>Starts a new frame that lasted <paramref name="realDelta"/> seconds of real time.</summary>
    internal void Advance(double realDelta)
    {
        realDelta = Math.Max(0, realDelta);
        realtimeSinceStartup += realDelta;
        var clamped = Math.Min(realDelta, maximumDeltaTime);
        unscaledDeltaTime = (float)clamped;
        unscaledTimeAsDouble += clamped;
        var scaled = clamped * _timeScale;
        deltaTime = (float)scaled;
        timeAsDouble += scaled;
        frameCount++;
    }
}
