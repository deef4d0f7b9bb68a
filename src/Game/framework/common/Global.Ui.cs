using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.framework;

// Small UI helpers the dressing screens and the guides share.
public static partial class Global
{
    /// <summary>The window size the UI scale is designed against.</summary>
    public static readonly Vector2 ScaleReference = new(1624f, 750f);

    private const float MinScale = 0.2f;
    private const float UnsetScale = -0.1f;

    private static float _scale = UnsetScale;

    /// <summary>
    /// The UI scale factor, worked out from the window size on the first call and kept: the smaller of the two
    /// ratios to 1624 × 750, never below 0.2. Sizes text and boxes that are laid out in code.
    /// </summary>
    public static float GetScale()
    {
        if (_scale <= 0.1f)
        {
            var screen = UiSystem.For(GameContext.Engine).ScreenSize;
            _scale = MathF.Max(MinScale, MathF.Min(screen.X / ScaleReference.X, screen.Y / ScaleReference.Y));
        }

        return _scale;
    }

    /// <summary>
    /// The centre of a UI rectangle in world units, from its world position, pivot and size; a guide uses it to
    /// point at a button wherever its pivot is.
    /// </summary>
    public static Vector2 GetCenterPos(RectTransform rect)
    {
        var position = rect.position;
        var size = rect.rect;
        var pivot = rect.pivot;
        return new Vector2(
            position.X - (pivot.X * size.width / 100f) + (size.width / 200f),
            position.Y - (pivot.Y * size.height / 100f) + (size.height / 200f));
    }

    /// <summary>
    /// Shows the first <paramref name="count"/> cells of a list and hides the rest, for a screen refilling it:
    /// the item cells when there are any, else the toggles. Returns the transforms of the shown cells in order.
    /// </summary>
    public static List<Transform> GetItemList<TItem>(int count, IReadOnlyList<TItem>? costumeItems, IReadOnlyList<Toggle>? toggles)
        where TItem : Component
    {
        IReadOnlyList<Component> cells = costumeItems is { Count: > 0 } ? costumeItems : (IReadOnlyList<Component>?)toggles ?? [];
        var shown = new List<Transform>();
        for (var i = 0; i < cells.Count; i++)
        {
            var active = i < count;
            cells[i].gameObject.SetActive(active);
            if (active)
            {
                shown.Add(cells[i].transform);
            }
        }

        return shown;
    }

    /// <summary>Hides every direct child of <paramref name="content"/> and returns them in child order, before a list is refilled.</summary>
    public static List<Transform> allChilds(Transform content)
    {
        var children = new List<Transform>(content.childCount);
        for (var i = 0; i < content.childCount; i++)
        {
            var child = content.GetChild(i);
            child.gameObject.SetActive(false);
            children.Add(child);
        }

        return children;
    }

    /// <summary>Forgets the scale, as a new run has worked out none.</summary>
    internal static void ResetScaleForTests() => _scale = UnsetScale;
}
