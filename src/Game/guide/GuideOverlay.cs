using System.Numerics;
using Housewarm.Engine.UI;

namespace Housewarm.Game.guide;

/// <summary>
/// The panel's invisible tap catcher over the whole window: while a guide runs nothing beneath it is touched,
/// because the steps perform their targets' clicks themselves. A step whose target has no click of its own
/// opens a hole over that target (<see cref="PassThrough"/>) so the player's tap reaches it.
/// </summary>
public sealed class GuideOverlay : Graphic
{
    /// <summary>The UI element taps may reach through the overlay; null blocks everywhere.</summary>
    public RectTransform? PassThrough { get; set; }

    /// <summary>Only the overlay's own rectangle counts; the hole's rectangle lets the pointer through.</summary>
    public override bool IsRaycastLocationValid(Vector2 localPoint)
    {
        if (PassThrough is not { IsAlive: true } hole || !hole.gameObject.activeInHierarchy)
        {
            return true;
        }

        var world = Vector3.Transform(new Vector3(localPoint, 0f), rectTransform.localToWorldMatrix);
        if (!Matrix4x4.Invert(hole.localToWorldMatrix, out var inverse))
        {
            return true;
        }

        var inHole = Vector3.Transform(world, inverse);
        return !hole.rect.Contains(new Vector2(inHole.X, inHole.Y));
    }

    // Draws nothing: the darkening is the panel's own background, shown only behind dialogs.
    protected override void OnPopulateMesh(UiMesh mesh)
    {
    }
}
