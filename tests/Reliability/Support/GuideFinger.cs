using System.Numerics;
using Housewarm.Engine.UI;
using Housewarm.Game.guide;

namespace Housewarm.Reliability.Support;

/// <summary>Where a player who follows the tutorial taps next, read off the screen the way the player reads it.</summary>
internal static class GuideFinger
{
    /// <summary>
    /// Called by the player before it picks a random action: on a touch step, once the hand has arrived, the
    /// point its fingertip touches; on a dialog step, the speech box (any tap goes on); null while no step waits for a tap.
    /// </summary>
    public static Vector2? TapPoint()
    {
        if (!GuideManager.HasInstance() || GuideManager.GetInstance() is not { IsRunning: true } guides
            || guides.CurrentStep is not { IsActive: true } step)
        {
            return null;
        }

        return step switch
        {
            // The fingertip is the hand's pivot.
            TouchGuide { isFingerMoveEnd: true } when guides.Finger is RectTransform { gameObject.activeInHierarchy: true } finger =>
                RectTransformUtility.WorldToScreenPoint(finger, finger.position),
            DialogGuide when guides.Dialog is RectTransform { gameObject.activeInHierarchy: true } box => RectTransformUtility.CenterOnScreen(box),
            _ => null,
        };
    }
}
