/*
 * Lets tests see which objects received which pointer events and in what order, by giving several
 * recorders the same Journal list. Presses, clicks and scrolls go through Record, which can also
 * mark the event used; the others are only written down.
 */
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>Writes every pointer event its object gets into a shared journal as "name:event".</summary>
internal sealed class EventRecorder : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Starts as a list of its own, so a shared order needs the same list assigned to each
    /// recorder.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    /// <summary>Marks clicks and presses used, so they stop here.</summary>
    public bool Uses { get; set; } = true;

    public void OnPointerEnter(PointerEventData eventData) => Journal.Add($"{name}:enter");

    public void OnPointerExit(PointerEventData eventData) => Journal.Add($"{name}:exit");

    public void OnPointerDown(PointerEventData eventData) => Record("down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Journal.Add($"{name}:up");

    public void OnPointerClick(PointerEventData eventData) => Record("click", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Journal.Add($"{name}:begin");

    public void OnDrag(PointerEventData eventData) => Journal.Add($"{name}:drag");

    public void OnEndDrag(PointerEventData eventData) => Journal.Add($"{name}:end");

    /// <summary>
    /// Uses governs scrolls too, as they also go through Record.
    /// </summary>
    public void OnScroll(PointerEventData eventData) => Record("scroll", eventData);

    private void Record(string what, PointerEventData eventData)
    {
        // Written before the event is marked used, so the entry is there either way.
        Journal.Add($"{name}:{what}");
        if (Uses)
        {
            eventData.Use();
        }
    }
}
