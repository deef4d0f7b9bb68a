/*
 * Moves the content when it is not dragged, and measures it for dragging, the wheel and
 * normalizedPosition. UpdateBounds stores the view and content boxes, and CalculateOffset reads
 * them, so the boxes must be fresh before an offset is asked for. LateUpdate springs or glides
 * each axis by _velocity, moves the content through SetContentAnchoredPosition, and then compares
 * the result with the _prev fields to decide whether to raise onValueChanged.
 */
using System.Numerics;

namespace Housewarm.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>
    /// After every update: springs back or glides on when not dragged, measures the drag's speed while dragged,
    /// and reports a change of position. Runs on unscaled time, so a paused game still scrolls.
    /// </summary>
    protected override void LateUpdate()
    {
        if (content is null)
        {
            return;
        }

        UpdateBounds();
        var dt = Engine!.Time.unscaledDeltaTime;
        // A zero step would divide by zero in the drag speed below. Leaving here also keeps
        // _scrolling set for the next update that has time to spend.
        if (dt <= 0f)
        {
            return;
        }

        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                if (movementType == MovementType.Elastic && offset[axis] != 0)
                {
                    var speed = _velocity[axis];
                    // A wheel turn since the last update makes the spring three times slower for
                    // this update: 0.3 seconds at the default elasticity of 0.1.
                    var smoothTime = _scrolling ? elasticity * 3f : elasticity;
                    position[axis] = SmoothDamp.Step(position[axis], position[axis] + offset[axis], ref speed, smoothTime, dt);
                    // Speeds under 1 unit per second become 0, so the content comes to rest
                    // instead of creeping.
                    _velocity[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
                }
                else if (inertia)
                {
                    // Raising the rate to dt makes the slowing independent of frame rate: at
                    // 0.135, a speed of 1000 is about 135 after one second, however many updates
                    // that second had.
                    var v = _velocity[axis] * MathF.Pow(decelerationRate, dt);
                    v = MathF.Abs(v) < 1f ? 0f : v;
                    _velocity[axis] = v;
                    position[axis] += v * dt;
                }
                else
                {
                    _velocity[axis] = 0f;
                }
            }

            if (movementType == MovementType.Clamped)
            {
                // _contentBounds still describes the content before this step, so the planned move
                // is passed as the delta.
                position += CalculateOffset(position - content.anchoredPosition);
            }

            SetContentAnchoredPosition(position);
        }

        if (_dragging && inertia)
        {
            var measured = (content.anchoredPosition - _prevPosition) / dt;
            // Blends towards the latest speed to even out jerky pointer input. A move of 10 units
            // in 0.02 seconds measures 500 and counts for a fifth, so a speed of 0 becomes 100.
            // Holding the pointer still lets the speed fade before release.
            _velocity = Vector2.Lerp(_velocity, measured, MathF.Min(1f, dt * 10f));
        }

        if (_viewBounds != _prevView || _contentBounds != _prevContent || content.anchoredPosition != _prevPosition)
        {
            onValueChanged.Invoke(normalizedPosition);
            // Stored after the listeners ran, so a position that a listener sets is not reported
            // again in the next update.
            _prevView = _viewBounds;
            _prevContent = _contentBounds;
            _prevPosition = content.anchoredPosition;
        }

        _scrolling = false;
    }

    /// <summary>
    /// An axis that may not scroll keeps its present position, whatever the caller worked out.
    /// Callers make sure content is not null.
    /// </summary>
    private void SetContentAnchoredPosition(Vector2 position)
    {
        var current = content!.anchoredPosition;
        if (!horizontal)
        {
            position.X = current.X;
        }

        if (!vertical)
        {
            position.Y = current.Y;
        }

        if (position != current)
        {
            content.anchoredPosition = position;
            UpdateBounds();
        }
    }

    // The view and the content in the view's own space; content smaller than the view counts as the view's size.
    private void UpdateBounds()
    {
        var view = viewRect;
        _viewBounds = view.rect;
        if (content is null)
        {
            _contentBounds = default;
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        var toView = view.worldToLocalMatrix;
        // Starts inside out, so the first corner replaces both ends. The box around all four
        // corners also covers content that is scaled or turned against the view.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }

        var size = max - min;
        var excess = _viewBounds.size - size;
        var pivot = content.pivot;
        if (excess.X > 0)
        {
            // The pivot shares out the padding. With a view 100 wide, content 60 wide from 10 and
            // pivot 0.5, the box runs from -10 for 100. A pivot of 1 would put all the padding on
            // the low side.
            min.X -= excess.X * pivot.X;
            size.X = _viewBounds.width;
        }

        if (excess.Y > 0)
        {
            min.Y -= excess.Y * pivot.Y;
            size.Y = _viewBounds.height;
        }

        _contentBounds = new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>How far the content (moved by <paramref name="delta"/>) must move back to be inside its limits.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted)
        {
            return offset;
        }

        if (horizontal)
        {
            // A gap at the left gives a negative offset, a gap at the right a positive one. For a
            // view from 0 to 100, content from 20 to 220 gives -20, and content from -150 to 50
            // gives 50. The 0.001 margin ignores rounding.
            var minOffset = _viewBounds.xMin - (_contentBounds.xMin + delta.X);
            var maxOffset = _viewBounds.xMax - (_contentBounds.xMax + delta.X);
            offset.X = minOffset < -0.001f ? minOffset : maxOffset > 0.001f ? maxOffset : 0f;
        }

        if (vertical)
        {
            var minOffset = _viewBounds.yMin - (_contentBounds.yMin + delta.Y);
            var maxOffset = _viewBounds.yMax - (_contentBounds.yMax + delta.Y);
            offset.Y = maxOffset > 0.001f ? maxOffset : minOffset < -0.001f ? minOffset : 0f;
        }

        return offset;
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var contentSize = _contentBounds.size[axis];
        var viewSize = _viewBounds.size[axis];
        // Nothing is hidden here, so the division below would be by about zero; the answer is just
        // one end or the other.
        if (contentSize <= viewSize + 0.001f)
        {
            return _viewBounds.min[axis] > _contentBounds.min[axis] + 0.001f ? 1f : 0f;
        }

        // With the view starting at 0 and 100 long, content starting at -50 and 300 long gives 50
        // / 200 = 0.25. Content pulled past an end gives a value outside 0..1.
        return (_viewBounds.min[axis] - _contentBounds.min[axis]) / (contentSize - viewSize);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (content is null)
        {
            return;
        }

        UpdateBounds();
        // Never negative, because UpdateBounds pads small content to the view's size. At 0, the
        // value makes no difference to the place wanted.
        var hidden = _contentBounds.size[axis] - _viewBounds.size[axis];
        var wantedMin = _viewBounds.min[axis] - (value * hidden);
        var move = wantedMin - _contentBounds.min[axis];
        if (MathF.Abs(move) > 0.01f)
        {
            var position = content.anchoredPosition;
            position[axis] += move;
            content.anchoredPosition = position;
            // Ends the glide on this axis only, or it would carry the content away from the
            // position just set.
            _velocity[axis] = 0f;
            UpdateBounds();
        }
    }
}
