using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>
/// Put on the image that shows a character portrait: dragging across it turns the character. The movement
/// goes to <see cref="Portraits"/>, where the portrait studio registers itself.
/// </summary>
public sealed class DragRotate : MonoBehaviour, IBeginDragHandler, IDragHandler
{
    /// <summary>Who turns the portrait; nothing turns until the portrait studio registers.</summary>
    public static IPortraitDrag Portraits { get; set; } = NoPortraitDrag.Instance;

    // Taking the drag start keeps the drag here rather than with a scroll view behind the portrait.
    public void OnBeginDrag(PointerEventData eventData) => eventData.Use();

    public void OnDrag(PointerEventData eventData)
    {
        eventData.Use();
        Portraits.Drag(eventData.delta.X);
    }
}

/// <summary>Turns the shown portrait role by a horizontal drag movement in screen units.</summary>
public interface IPortraitDrag
{
    void Drag(float deltaX);
}

/// <summary>No portrait studio yet: there is no role to turn.</summary>
public sealed class NoPortraitDrag : IPortraitDrag
{
    public static readonly NoPortraitDrag Instance = new();

    private NoPortraitDrag()
    {
    }

    public void Drag(float deltaX)
    {
    }
}
