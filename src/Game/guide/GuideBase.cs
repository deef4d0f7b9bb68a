using System.Collections;
using System.Numerics;

namespace Housewarm.Game.guide;

/// <summary>
/// One step of a guide. Built once from its configuration line when the guides are built (the constructor
/// parses the data then) and reused every time its guide runs. Lifecycle, driven by <see cref="GuideManager"/>:
/// <see cref="StartUp"/> (a routine, when the step becomes current), <see cref="Input"/> (taps, only while
/// <see cref="IsActive"/>), then <see cref="Finish"/> when the manager leaves the step. A step ends itself by
/// calling the manager's <see cref="GuideManager.NextStep"/>.
/// </summary>
public abstract class GuideBase
{
    /// <summary>Printed in configuration errors; nothing assigns it.</summary>
    public int id;

    public GuideType type;

    protected GuideBase(GuideType guideType) => type = guideType;

    /// <summary>True while the step accepts taps; only the step itself sets it.</summary>
    public bool IsActive { get; protected set; }

    /// <summary>The manager that runs this step: the one manager of the run, once it exists.</summary>
    public static GuideManager? Manager => GuideManager.HasInstance() ? GuideManager.GetInstance() : null;

    /// <summary>Called by the manager for every tap while the step is active, with the tap's screen pixels.</summary>
    public virtual void Input(Vector2 touchPosition)
    {
    }

    /// <summary>The routine the manager runs when the step becomes current: active, then held by <see cref="Wait"/>.</summary>
    public virtual IEnumerator StartUp()
    {
        IsActive = true;
        yield return Wait();
    }

    /// <summary>Holds the step until its own finishing condition; the base ends at once.</summary>
    public virtual IEnumerator Wait()
    {
        yield break;
    }

    /// <summary>Called by the manager when it leaves the step.</summary>
    public virtual void Finish() => IsActive = false;

    /// <summary>Abandons the whole guide.</summary>
    public virtual void Error() => Manager?.AbortGuideByError();

    /// <summary>Steps end themselves through this; does nothing before the step joined a manager.</summary>
    protected void NextStep() => Manager?.NextStep();
}
