using System.Reactive.Linq;

namespace Housewarm.Engine.Timing;

/// <summary>
/// One-shot timers and repeating intervals on the engine's game-time (or real-time) scheduler.
/// Each returns a handle; pass an owner to stop the timer when that object is destroyed.
/// </summary>
public static class Timers
{
    /// <summary>Runs <paramref name="action"/> once, <paramref name="delay"/> of game time from now.</summary>
    public static IDisposable After(GameEngine engine, TimeSpan delay, Action action, GameObject? owner = null, bool realTime = false) =>
        Bind(Observable.Timer(delay, Pick(engine, realTime)).Subscribe(_ => action()), owner);

    /// <summary>Runs <paramref name="action"/> every <paramref name="period"/> of game time, the first time one period from now.</summary>
    public static IDisposable Every(GameEngine engine, TimeSpan period, Action action, GameObject? owner = null, bool realTime = false)
    {
        if (period <= TimeSpan.Zero)
        {
            throw new ArgumentOutOfRangeException(nameof(period), "An interval must be longer than zero.");
        }

        return Bind(Observable.Interval(period, Pick(engine, realTime)).Subscribe(_ => action()), owner);
    }

    /// <summary>Disposes <paramref name="subscription"/> when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T subscription, GameObject owner)
        where T : IDisposable
    {
        owner.DisposeOnDestroy(subscription);
        return subscription;
    }

    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable => subscription.AddTo(owner.gameObject);

    private static System.Reactive.Concurrency.IScheduler Pick(GameEngine engine, bool realTime) =>
        realTime ? engine.Scheduler.Unscaled : engine.Scheduler.Scaled;

    private static IDisposable Bind(IDisposable subscription, GameObject? owner) =>
        owner is null ? subscription : subscription.AddTo(owner);
}
