using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Game.presentation;

/// <summary>
/// One eased move of the player's camera from where it stood to where it should look. Each frame moves it on by
/// at most <see cref="MaxStep"/> seconds: a stalled frame (the store builds its screen the first time it opens)
/// pauses the move instead of swallowing it, so the player always sees the camera travel.
/// </summary>
public sealed class CameraGlide
{
    /// <summary>The longest stretch of time one frame may move a glide on.</summary>
    public const float MaxStep = 0.1f;

    // Float sums of frame times fall a hair short of round durations (12 × 1/60 is not quite 0.2).
    private const float Slack = 1e-4f;

    private readonly Vector3 _from;
    private readonly Vector3 _to;
    private readonly float _seconds;
    private readonly Ease _ease;
    private float _elapsed;

    public CameraGlide(Vector3 from, Vector3 to, float seconds, Ease ease)
    {
        _from = from;
        _to = to;
        _seconds = seconds;
        _ease = ease;
    }

    /// <summary>Where the glide ends.</summary>
    public Vector3 Target => _to;

    /// <summary>The glide has reached its target.</summary>
    public bool IsDone => _elapsed >= _seconds - Slack;

    /// <summary>Called once a frame while the glide runs: moves it on by the frame's real time and gives the camera's position.</summary>
    public Vector3 Step(float deltaTime)
    {
        _elapsed += Math.Clamp(deltaTime, 0f, MaxStep);
        return IsDone ? _to : Vector3.Lerp(_from, _to, Easing.Evaluate(_ease, _elapsed / _seconds));
    }
}
