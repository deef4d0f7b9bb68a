using Housewarm.Engine;
using Housewarm.Engine.Animation;

namespace Housewarm.Game.guide;

/// <summary>
/// The guide character on the panel's "Model" child: the art supplies the model and its animator, with the
/// idle state "DAIJI" and the actions the guide configuration names.
/// </summary>
public abstract class GuideCharacter : MonoBehaviour
{
    /// <summary>The character's animator, or null before the model exists.</summary>
    public abstract Animator? Animator { get; }
}
