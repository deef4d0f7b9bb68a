/*
 * Links the field to the screen: pointer positions become indices in _text, and Show puts the
 * text, the caret graphic and the sideways slide in step with the field's state. A press sets the
 * anchor and caret, and a drag then moves only the caret. Layout coordinates are scaled by
 * canvasScale, so they are divided by it before being compared with rectangle sizes in UI units.
 */
using System.Numerics;
using Housewarm.Engine.Input;

namespace Housewarm.Engine.UI;

public sealed partial class InputField
{
    /// <summary>
    /// How far a single line is slid to the left, in UI units; never below 0.
    /// </summary>
    private float _scroll;
    /// <summary>
    /// The text's position before any slide, taken once. Each slide is measured from it, so offsets
    /// don't add up from one Show to the next.
    /// </summary>
    private Vector2? _textHome;

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // Tested after the base call, because being selected is what sets _focused; OnSelect
        // leaves it false when the field is not interactable.
        if (!_focused)
        {
            return;
        }

        var index = IndexAt(eventData.position);
        if (eventData.clickCount == 2)
        {
            // WordStart looks to the left of its index, so it is given the far side of the clicked
            // character. In "foo bar", a hit at 4 selects 4 to 7; WordStart(4) would step over the
            // space and return 0.
            SetSelection(WordStart(Math.Min(_text.Length, index + 1)), WordEnd(index));
            return;
        }

        var shift = Engine!.Input().shift;
        SetSelection(shift ? _anchor : index, index);
    }

    public void OnBeginDrag(PointerEventData eventData) => eventData.Use();

    public void OnDrag(PointerEventData eventData)
    {
        eventData.Use();
        if (_focused)
        {
            SetSelection(_anchor, IndexAt(eventData.position));
        }
    }

    public void OnEndDrag(PointerEventData eventData) => eventData.Use();

    public void OnPointerClick(PointerEventData eventData) => eventData.Use();

    /// <summary>The selection's ends and the caret, for the caret graphic.</summary>
    internal (int Start, int End, int Caret, int Anchor) CaretRange => (Math.Min(_anchor, _caret), Math.Max(_anchor, _caret), _caret, _anchor);

    // A screen point as the nearest character boundary of the shown text.
    private int IndexAt(Vector2 screenPoint)
    {
        var t = _textComponent;
        var layout = t?.UpdateLayoutNow();
        if (t is null || layout is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(t.rectTransform, screenPoint, out var local))
        {
            // Without a usable layout or point the caret's own index comes back, so the caret
            // stays put.
            return _caret;
        }

        var r = t.rectTransform.rect;
        var scale = t.canvasScale;
        // Local Y grows upwards, while the layout counts down from the top left. With xMin -100,
        // yMax 20 and scale 2, local (-50, 10) becomes (100, 20).
        var px = new Vector2((local.X - r.xMin) * scale, (r.yMax - local.Y) * scale);
        return Snap(layout.IndexAt(px, _text.Length));
    }

    // Puts the text on screen and keeps the caret in view: a single line slides sideways inside its mask.
    private void Show()
    {
        var t = _textComponent;
        if (t is null || !t.IsAlive)
        {
            return;
        }

        // One dot per UTF-16 unit, so an index in the shown text is also an index in _text.
        t.text = contentType == ContentType.Password ? new string('•', _text.Length) : _text;
        if (_caretGraphic is null && Engine is not null)
        {
            // A copied field brings its caret along; otherwise make one over the text.
            _caretGraphic = t.transform.Find("Caret")?.GetComponent<InputFieldCaret>();
            if (_caretGraphic is null)
            {
                var caretObject = UiObjects.CreateChild(t.transform, "Caret");
                caretObject.StretchToParent();
                _caretGraphic = caretObject.gameObject.AddComponent<InputFieldCaret>();
                _caretGraphic.raycastTarget = false;
            }

            // Set on a found caret as well as a new one, since InputFieldCaret draws nothing
            // without its field.
            _caretGraphic.Field = this;
        }

        _caretGraphic?.SetVerticesDirty();
        if (multiLine)
        {
            return;
        }

        _textHome ??= t.rectTransform.anchoredPosition;
        var layout = t.UpdateLayoutNow();
        var area = (t.rectTransform.parent as RectTransform)?.rect.width ?? t.rectTransform.rect.width;
        if (layout is null || area <= 0)
        {
            return;
        }

        var scale = t.canvasScale;
        var caretX = layout.CaretAt(_caret).X / scale;
        var contentWidth = layout.ContentWidth / scale;
        // With area 100, caret width 2 and no slide, a caret at 130 gives 32, which puts it just
        // inside the right edge. Moving it back to 20 then gives 20, the left edge.
        if (caretX - _scroll > area - caretWidth)
        {
            _scroll = caretX - area + caretWidth;
        }
        else if (caretX < _scroll)
        {
            _scroll = caretX;
        }

        // Takes back slide that shorter text no longer needs. The inner Max keeps the upper limit
        // from dropping below 0, which Math.Clamp would reject with an exception.
        _scroll = Math.Clamp(_scroll, 0f, MathF.Max(0f, contentWidth - area + caretWidth));
        t.rectTransform.anchoredPosition = _textHome.Value - new Vector2(_scroll, 0);
    }
}
