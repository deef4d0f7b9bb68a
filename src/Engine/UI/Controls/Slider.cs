/*
 * Turns pointer input into a number and shows that number by moving anchors. Presses and drags go
 * through Follow, which converts a screen point to a 0..1 fraction of the track and assigns
 * normalizedValue. That, like the other value and range setters, ends in Set, which clamps,
 * optionally rounds, redraws and then notifies. The grab offset recorded at press time is shared
 * with the drags that follow, so a press must come first for it to be current.
 */
using System.Numerics;

namespace Housewarm.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> picked by dragging a handle along a
/// track (or pressing anywhere on it: the value jumps there, then follows the drag). The fill rectangle
/// stretches from the start to the value and the handle sits at it. With <see cref="wholeNumbers"/> the
/// value snaps to integers.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;
    /// <summary>
    /// Pointer position relative to the handle's centre at press time; zero after a track press, so
    /// the handle then centres on the pointer.
    /// </summary>
    private Vector2 _grabOffset;

    public UIEvent<float> onValueChanged { get; private set; } = new();

    public RectTransform? fillRect { get; set; }

    public RectTransform? handleRect { get; set; }

    /// <summary>
    /// A plain property, like the two rectangles above: assigning it redraws nothing until the next
    /// Set or enable.
    /// </summary>
    public Direction direction { get; set; }

    public float minValue
    {
        get => _minValue;
        set
        {
            // Changing a bound can move the value and notify. Going from 0..1 to 5..10 with value
            // 0.5, setting the minimum first gives 1, then the maximum gives 5.
            _minValue = value;
            Set(_value, true);
        }
    }

    public float maxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, true);
        }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, true);
        }
    }

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float normalizedValue
    {
        // Equal bounds would divide by zero, so they read as 0. Reversed bounds work: 4 in 10..0
        // gives 0.6.
        get => _maxValue == _minValue ? 0f : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => this.value = float.Lerp(_minValue, _maxValue, Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The return inside the base method ends only that method, so the check is repeated here.
        if (!IsInteractable())
        {
            return;
        }

        // Grabbing the handle keeps it under the pointer; pressing the track jumps the value there.
        _grabOffset = Vector2.Zero;
        if (handleRect is { } handle && RectTransformUtility.RectangleContainsScreenPoint(handle, eventData.position)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(handle, eventData.position, out var local))
        {
            _grabOffset = local - handle.rect.center;
        }
        else
        {
            Follow(eventData.position);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        // Used even while disabled; interactability is checked per drag event because it can
        // change mid-drag.
        eventData.Use();
        if (IsInteractable())
        {
            Follow(eventData.position);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Reapplies range and anchors silently, picking up rectangles assigned since the last Set.
        Set(_value, false);
    }

    internal override void ResetEngineState()
    {
        base.ResetEngineState();
        // A new object, so references to the earlier event no longer receive this slider's
        // changes.
        onValueChanged = new UIEvent<float>();
    }

    private int Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    private bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    private void Follow(Vector2 screenPoint)
    {
        // Anchors are fractions of the parent, so the handle's parent is measured first.
        var track = (handleRect?.parent ?? fillRect?.parent) as RectTransform ?? (RectTransform)transform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(track, screenPoint, out var local))
        {
            return;
        }

        var r = track.rect;
        var axis = Axis;
        var length = r.size[axis];
        if (length <= 0)
        {
            return;
        }

        // With a track from -100 to 100 and no grab offset, local 50 gives 0.75, or 0.25 when
        // reversed.
        var t = Math.Clamp((local[axis] - _grabOffset[axis] - r.min[axis]) / length, 0f, 1f);
        normalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float input, bool notify)
    {
        // Math.Clamp throws when its minimum exceeds its maximum, so crossed bounds are ordered
        // first.
        var low = MathF.Min(_minValue, _maxValue);
        var high = MathF.Max(_minValue, _maxValue);
        var v = float.IsNaN(input) ? low : Math.Clamp(input, low, high);
        if (_wholeNumbers)
        {
            v = MathF.Round(v, MidpointRounding.AwayFromZero);
        }

        // Compared before storing; visuals are refreshed even when unchanged, because the range
        // may have moved, and before listeners run.
        var changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify)
        {
            onValueChanged.Invoke(v);
        }
    }

    private void UpdateVisuals()
    {
        var axis = Axis;
        var n = normalizedValue;
        if (fillRect is { } fill)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed)
            {
                // At 0.25 a reversed fill spans anchors 0.75..1, a forward one 0..0.25.
                min[axis] = 1f - n;
            }
            else
            {
                max[axis] = n;
            }

            fill.anchorMin = min;
            fill.anchorMax = max;
        }

        if (handleRect is { } handle)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // Both anchors meet at one point along the axis, so the handle's length there comes
            // from its sizeDelta alone.
            min[axis] = max[axis] = Reversed ? 1f - n : n;
            handle.anchorMin = min;
            handle.anchorMax = max;
        }
    }
}
