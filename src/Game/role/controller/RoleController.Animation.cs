using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.role;

// Looping requests wait for the end of the frame, so several tasks asking in one frame cause one switch;
// one-shots play at once and fall back to idle when they end.
public sealed partial class RoleController
{
    // The promotion glow comes on this long into "PICK"…
    private const float PickGlowDelay = 0.8f;

    // …and goes off once the animation is this far through.
    private const float PickGlowEnd = 0.65f;

    private bool _isWishingChangeAni;

    // The last one-shot has ended (and may already have given way to idle). Tasks wait for this rather than
    // for the raw state: the fall-back to idle can come earlier in the same frame than their tick.
    private bool _onceAniDone;

    /// <summary>The last looping animation requested; empty after a one-shot or a fresh start.</summary>
    public string WaitForPlayAniName { get; private set; } = string.Empty;

    /// <summary>Asks for a looping animation, applied after this frame's updates; asking again for the same one does nothing.</summary>
    public void PlayAni(string actionName)
    {
        if (actionName == WaitForPlayAniName)
        {
            return;
        }

        WaitForPlayAniName = actionName;
        _isWishingChangeAni = true;
    }

    /// <summary>Plays a one-shot from its start at once; any pending looping request is dropped.</summary>
    public void PlayOnceAni(string actionName)
    {
        ClearAniWish();
        // A one-shot the model cannot play counts as over, so nothing waits for it for ever.
        _onceAniDone = _animator is null || !_animator.HasState(0, actionName);
        _animator?.Play(actionName, 0, 0f);
        StartCoroutine(PickUpRoutine(actionName));
    }

    /// <summary>True once the last one-shot has played to its end: layer 0 shows it finished, or it already fell back to idle.</summary>
    public bool IsCurAniFinished() => _onceAniDone || IsOnceAniAtEnd();

    /// <summary>The length in seconds of the model's clip of that name; 0 when there is none, so a move of that length ends at once.</summary>
    public float GetAniLength(string aniName) => HasAnimation(aniName, out var clip) ? clip!.length : 0f;

    /// <summary>Finds the model's clip called <paramref name="value"/>.</summary>
    public bool HasAnimation(string value, out AnimationClip? clip)
    {
        clip = _animator?.runtimeAnimatorController?.FindClip(value);
        return clip is not null;
    }

    /// <summary>Every frame: a one-shot that has ended gives way to standing idle.</summary>
    protected override void Update()
    {
        if (IsOnceAniAtEnd())
        {
            _onceAniDone = true;
            _animator!.Play(Config.RoleIdleAniName, 0, 0f);
        }
    }

    /// <summary>After every update of the frame: applies the looping animation requested, if the model can play it.</summary>
    protected override void LateUpdate()
    {
        if (!_isWishingChangeAni)
        {
            return;
        }

        _isWishingChangeAni = false;
        if (_animator is null || !_animator.gameObject.activeInHierarchy)
        {
            return;
        }

        var name = WaitForPlayAniName;
        if (!HasAnimation(name, out _))
        {
            Log.Error(gameObject.name + " - 未找到Animation : " + name);
        }
        else if (!_animator.HasState(0, name))
        {
            Log.Error(gameObject.name + " - 未找到Animator State : " + name);
        }
        else
        {
            _animator.Play(name, 0);
        }
    }

    private bool IsOnceAniAtEnd()
    {
        if (_animator is null)
        {
            return false;
        }

        var info = _animator.GetCurrentAnimatorStateInfo(0);
        return info.clip is not null && !info.loop && info.normalizedTime >= 1f;
    }

    private void ClearAniWish()
    {
        _isWishingChangeAni = false;
        WaitForPlayAniName = string.Empty;
    }

    // The promotion celebration lights the model up part-way through "PICK" and puts the light out near its end.
    private IEnumerator PickUpRoutine(string actionName)
    {
        if (actionName != Config.RoleChangePickAniName)
        {
            yield break;
        }

        yield return new WaitForSeconds(PickGlowDelay);
        _changeCostumeMgr?.SetLevelUpEffectValue(1f);
        if (_animator is null || !_animator.GetCurrentAnimatorStateInfo(0).IsName(Config.RoleChangePickAniName))
        {
            yield break;
        }

        while (_animator.GetCurrentAnimatorStateInfo(0).normalizedTime < PickGlowEnd)
        {
            yield return null;
        }

        _changeCostumeMgr?.SetLevelUpEffectValue(0f);
    }
}
