/*
 * Supplies the steps behind PlayTopUIParticle, which calls TakeFromPool, activates the object and
 * starts PlayUIEffect as a coroutine. That coroutine lets Place set the positions before it
 * restarts the particles, because homing aims at the placed root. During the flight the credit
 * sits in _pendingCredits, shared with PayPendingCredits, and whichever removes it first pays it.
 */
using System.Collections;
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Particles;

namespace Housewarm.Game.presentation;

// One effect's run: taken from the pool, placed between the screen centre and its display, played,
// credited after the flight and pooled again.
public sealed partial class EffectManager
{
    private GameObject? TakeFromPool(TopUIparticleName name)
    {
        if (_ParticleTopUIPool.TryGetValue(name, out var pool) && pool.Count > 0)
        {
            return pool.Dequeue();
        }

        // A new instance joins the pool only when its run ends, so overlapping runs of one name
        // each get their own object.
        return _ParticleTopUIDic.TryGetValue(name, out var template) ? Engine!.Instantiate(template, transform) : null;
    }

    private IEnumerator PlayUIEffect(TopUIparticleName name, GameObject effect, Action? delayAction, Transform? flyTarget)
    {
        Place(name, effect, flyTarget);
        foreach (var system in effect.GetComponentsInChildren<ParticleSystem>(true))
        {
            // A reused object may still hold particles from its last run; clearing them makes each
            // play start empty.
            system.Stop(false, ParticleSystemStopBehavior.StopEmittingAndClear);
            if (system.homing is { } homing)
            {
                homing.targetPosition = effect.transform.position;
            }

            system.Play(false);
        }

        var credit = delayAction ?? (() => { });
        _pendingCredits.Add(credit);
        yield return new WaitForSeconds(FlightSeconds);
        // Remove returns false when a pause, quit or destroy has already paid this credit, which
        // prevents a second payment.
        if (_pendingCredits.Remove(credit))
        {
            credit();
        }

        yield return new WaitForSeconds(LingerSeconds);
        effect.SetActive(false);
        if (!_ParticleTopUIPool.TryGetValue(name, out var pool))
        {
            pool = new Queue<GameObject>();
            _ParticleTopUIPool[name] = pool;
        }

        pool.Enqueue(effect);
    }

    // The effect ends at the display and its burst starts at the centre of the screen.
    private void Place(TopUIparticleName name, GameObject effect, Transform? flyTarget)
    {
        var uiCamera = Cameras.UICamera;
        var canvasCamera = Cameras.CanvasCamera;
        if (canvasCamera is null)
        {
            return;
        }

        var display = flyTarget?.position ?? (name switch
        {
            TopUIparticleName.UIDimond => DiamondPos,
            TopUIparticleName.UIMoney => GoldPos,
            _ => null,
        });
        // With no display position or UI camera, the target falls back to viewport (0, 0).
        var end = display is { } world && uiCamera is not null ? uiCamera.WorldToViewportPoint(world) : Vector3.Zero;
        effect.transform.position = OnCanvas(canvasCamera.ViewportToWorldPoint(new Vector3(end.X, end.Y, 0)));
        if (effect.transform.Find(ParticleTopUIMap.BlastName) is { } blast)
        {
            // Set after the root, since moving the parent carries this child along.
            blast.position = OnCanvas(canvasCamera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0)));
        }
    }

    private static Vector3 OnCanvas(Vector3 world) => world with { Z = 0 };
}
