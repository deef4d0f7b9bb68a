using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The celebration's sparkles: every child pops up from nothing, one after another, and shrinks away again.
/// Runs on real time, so it plays while the game clock is stopped in the store.
/// </summary>
public sealed class SparkleBurst : MonoBehaviour
{
    /// <summary>Seconds between one sparkle and the next.</summary>
    public float stagger = 0.08f;

    /// <summary>Seconds a sparkle takes to grow and to shrink again.</summary>
    public float pop = 0.35f;

    /// <summary>True from <see cref="Play"/> until the last sparkle has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Called when the purchase result has finished showing.</summary>
    public void Play()
    {
        transform.KillTweens();
        IsPlaying = true;
        var sequence = Tweening.Sequence(this).SetUpdate(true);
        for (var i = 0; i < transform.childCount; i++)
        {
            var star = transform.GetChild(i);
            star.localScale = new Vector3(0f, 0f, 1f);
            var at = i * stagger;
            sequence.Insert(at, star.TweenScale(Vector3.One, pop).SetEase(Ease.OutBack).SetUpdate(true));
            sequence.Insert(at + pop + 0.25f, star.TweenScale(new Vector3(0f, 0f, 1f), pop).SetEase(Ease.InSine).SetUpdate(true));
        }

        sequence.AppendCallback(() => IsPlaying = false);
    }
}
