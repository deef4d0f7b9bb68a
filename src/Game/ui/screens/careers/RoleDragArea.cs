using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui.screens;

/// <summary>The area over the family carousel that turns it by a horizontal drag; it hands the drag to its screen.</summary>
public sealed class RoleDragArea : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public SelectRole? owner;

    public void OnBeginDrag(PointerEventData eventData)
    {
        eventData.Use();
        owner?.OnBeginDrag();
    }

    public void OnDrag(PointerEventData eventData) => owner?.OnDrag(eventData.delta.X);

    public void OnEndDrag(PointerEventData eventData) => owner?.OnEndDrag();
}
