using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Game.role;

/// <summary>
/// The front door: opens ("DOOR_K") and closes ("DOOR_G") with its sounds as the family comes and goes, and
/// can close by itself two seconds after opening. It remembers the last animation it played, so asking for
/// the same one again does nothing.
/// </summary>
public sealed class DoorController : MonoBehaviour
{
    // An auto-closing door stays open this long.
    private const double AutoCloseSeconds = 2;

    private Animator? _animator;
    private string _curAniName = string.Empty;

    /// <summary>The last animation played; empty before the first.</summary>
    public string CurAniName => _curAniName;

    /// <summary>Plays "DOOR_K" (open) or another state (close) from its start with its sound; an open with <paramref name="autoClose"/> closes again after two seconds.</summary>
    public void PlayAni(string aniName, bool autoClose)
    {
        if (aniName == _curAniName)
        {
            return;
        }

        _curAniName = aniName;
        _animator ??= gameObject.GetComponentInChildren<Animator>(includeInactive: true);
        _animator?.Play(aniName, 0, 0f);
        var opening = aniName == Config.DoorOpenAniName;
        VehicleSounds.PlayAt(opening ? SoundName.OpenDoor : SoundName.CloseDoor, transform);
        if (opening && autoClose)
        {
            Timers.After(Engine!, TimeSpan.FromSeconds(AutoCloseSeconds), () => PlayAni(Config.DoorCloseAniName, true), gameObject);
        }
    }

    protected override void OnEnable() => _animator ??= gameObject.GetComponentInChildren<Animator>(includeInactive: true);
}
