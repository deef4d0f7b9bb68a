using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Timing;
using Housewarm.Engine.Tweens;
using Housewarm.Game.presentation;

namespace Housewarm.Game.role;

/// <summary>
/// What the work car and the removal van share: one move at a time, one pending timer, the wheel animation,
/// and driving away to the end point. Lifecycle: Awake finds the animator among the children; destroying
/// the vehicle ends its move and timer with it.
/// </summary>
public abstract class VehicleDrive : MonoBehaviour
{
    // The engine is heard starting this long before the vehicle moves off.
    private const double StartOffSeconds = 2;

    /// <summary>World units per second.</summary>
    public float moveSpeed = 3f;

    private protected Animator? _animator;
    private protected Tween? _tween;
    private protected IDisposable? _soundDisposable;

    /// <summary>The running move, for tests and tools; null when standing.</summary>
    public Tween? CurrentMove => _tween is { IsActive: true } ? _tween : null;

    /// <summary>Ends the move and the pending timer and takes the vehicle out of view, wheels still.</summary>
    public void HideCar()
    {
        StopDriving();
        gameObject.SetActive(false);
        SetAnimating(false);
        OnHidden();
    }

    /// <summary>Drives off: the wheels turn and the engine is heard, and two seconds later the vehicle leaves for the end point and disappears there.</summary>
    public virtual void MoveToEndPoint()
    {
        SetAnimating(true);
        VehicleSounds.PlayAt(SoundName.CarRun, transform);
        _soundDisposable?.Dispose();
        _soundDisposable = Timers.After(Engine!, TimeSpan.FromSeconds(StartOffSeconds), DriveToEnd, gameObject);
    }

    /// <summary>Called at the end of <see cref="HideCar"/>, for what a vehicle must put away besides itself.</summary>
    private protected virtual void OnHidden()
    {
    }

    protected override void Awake() => _animator = gameObject.GetComponentInChildren<Animator>(includeInactive: true);

    /// <summary>Kills the move and the pending timer.</summary>
    private protected void StopDriving()
    {
        _tween?.Kill();
        _tween = null;
        _soundDisposable?.Dispose();
        _soundDisposable = null;
    }

    /// <summary>Puts the vehicle at <paramref name="point"/> with its wheels turning.</summary>
    private protected void ResetTo(Transform? point)
    {
        StopDriving();
        if (point is not null)
        {
            transform.position = point.position;
        }

        SetAnimating(true);
    }

    private protected void SetAnimating(bool on)
    {
        if (_animator is not null)
        {
            _animator.enabled = on;
        }
    }

    /// <summary>A move to <paramref name="to"/> at <see cref="moveSpeed"/>; the duration is the distance over the speed.</summary>
    private protected Tween DriveTo(Vector3 to, Action onArrived)
    {
        var seconds = Vector3.Distance(transform.position, to) / moveSpeed;
        _tween = transform.TweenMove(to, seconds).OnComplete(onArrived);
        return _tween;
    }

    private protected static Transform? PointOf(PublicPointType type) => PublicPointsManager.GetInstance()?.GetPublicPointByType(type);

    private void DriveToEnd()
    {
        _soundDisposable = null;
        if (PointOf(PublicPointType.CarEndPos) is { } end)
        {
            DriveTo(end.position, HideCar);
        }
        else
        {
            HideCar();
        }
    }
}
