using Housewarm.Engine.UI;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The role screens' name fields are read-only until the pen is pressed, and lock again
/// <see cref="Change.NameLockDelay"/> seconds after an edit ends (so the ending keystroke is not taken as a new edit).
/// </summary>
public sealed class NameLock
{
    private float _lockIn = -1f;

    /// <summary>
    /// The pen was pressed: the field is editable, its placeholder cleared, and it takes the keyboard with the
    /// whole name selected, so what the player types replaces the name instead of landing in front of it.
    /// </summary>
    public void Unlock(InputField? field)
    {
        if (field is null)
        {
            return;
        }

        _lockIn = -1f;
        field.readOnly = false;
        if (field.placeholder is Text hint)
        {
            hint.text = "";
        }

        field.ActivateInputField();
        field.SelectAll();
    }

    /// <summary>Locks the field at once (when a role is shown).</summary>
    public void Lock(InputField? field)
    {
        _lockIn = -1f;
        if (field is not null)
        {
            field.readOnly = true;
        }
    }

    /// <summary>An edit ended: lock after the delay.</summary>
    public void LockSoon() => _lockIn = Change.NameLockDelay;

    /// <summary>Every frame of the screen: counts the delay down on real time.</summary>
    public void Tick(InputField? field, float unscaledDelta)
    {
        if (_lockIn < 0f)
        {
            return;
        }

        _lockIn -= unscaledDelta;
        if (_lockIn <= 0f)
        {
            Lock(field);
        }
    }
}
