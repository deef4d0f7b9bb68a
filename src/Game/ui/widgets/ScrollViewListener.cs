using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>Which way a swipe went.</summary>
public enum MoveDirection
{
    None = 0,
    Left = 1,
    Right = 2,
}

/// <summary>
/// A strip that moves exactly one item per swipe: a swipe left shows the next item, right the previous,
/// each a one-second glide, after which <see cref="OnPageChange"/> gets the new index.
/// </summary>
public sealed class ScrollViewListener : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float MoveSeconds = 1f;

    /// <summary>Template: width of one item, the distance of one move.</summary>
    public float SingleItemWidth;

    /// <summary>Template: the strip that moves.</summary>
    public RectTransform? content;

    /// <summary>Template: the fastest single pointer movement a swipe needs, in pixels.</summary>
    public float DragMinValue = 5;

    public MoveDirection direction;
    public int CurIndex;
    public int MaxIndex;
    public bool canMove = true;
    public Vector3 originalPos;
    public float maxDeltaX;

    /// <summary>Called with the new index when a move has finished.</summary>
    public Action<int>? OnPageChange;

    /// <summary>Sets the number of items; the last index is one less.</summary>
    public void SetMaxIndex(int max) => MaxIndex = max - 1;

    /// <summary>Starts at item <paramref name="index"/>, moving the strip there at once.</summary>
    public void SetCurIndex(int index)
    {
        CurIndex = index;
        if (content is not null)
        {
            var p = content.localPosition;
            content.localPosition = p with { X = p.X - (SingleItemWidth * index) };
        }
    }

    /// <summary>Puts the strip back where it was when the listener was created.</summary>
    public void ResetPosition()
    {
        if (content is not null)
        {
            content.localPosition = originalPos;
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        var dx = eventData.delta.X != 0 ? eventData.delta.X : eventData.position.X - eventData.pressPosition.X;
        direction = dx > 0 ? MoveDirection.Right : dx < 0 ? MoveDirection.Left : MoveDirection.None;
        maxDeltaX = Math.Max(maxDeltaX, MathF.Abs(eventData.delta.X));
    }

    public void OnDrag(PointerEventData eventData) => maxDeltaX = Math.Max(maxDeltaX, MathF.Abs(eventData.delta.X));

    /// <summary>Moves one item when the swipe was quick enough and no move is running.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        if (maxDeltaX > DragMinValue && canMove && content is not null)
        {
            if (direction == MoveDirection.Right && CurIndex > 0)
            {
                CurIndex--;
                Move(SingleItemWidth);
            }
            else if (direction == MoveDirection.Left && CurIndex < MaxIndex)
            {
                CurIndex++;
                Move(-SingleItemWidth);
            }
        }

        maxDeltaX = 0;
    }

    protected override void Awake()
    {
        CurIndex = 0;
        if (content is not null)
        {
            originalPos = content.localPosition;
        }
    }

    /// <summary>The strip may be set after creation (screens built in code): remember its place then.</summary>
    protected override void Start()
    {
        if (content is not null && originalPos == Vector3.Zero)
        {
            originalPos = content.localPosition;
        }
    }

    private void Move(float dx)
    {
        canMove = false;
        var to = content!.localPosition + new Vector3(dx, 0, 0);
        content.TweenLocalMove(to, MoveSeconds).OnComplete(() =>
        {
            OnPageChange?.Invoke(CurIndex);
            canMove = true;
        }).OnKill(() => canMove = true);
    }
}
