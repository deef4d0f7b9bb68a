using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Reliability.Support;

/// <summary>
/// What a player could tap right now: live, shown, interactable controls where the UI's own hit test lands on
/// the control (or one of its children) at the middle of the part of it inside the window, so covered and
/// off-screen controls are left out and one half over the window's edge is tapped where it shows.
/// </summary>
internal static class UiTargets
{
    public static List<(Selectable Control, Vector2 At)> Tappable(GameEngine engine)
    {
        var events = EventSystem.For(engine);
        var size = UiSystem.For(engine).ScreenSize;
        var found = new List<(Selectable, Vector2)>();
        foreach (var control in engine.FindObjectsOfType<Selectable>())
        {
            if (!control.IsAlive || !control.gameObject.activeInHierarchy || !control.IsInteractable())
            {
                continue;
            }

            if (VisibleMiddle(control.rectTransform, size) is not { } at)
            {
                continue;
            }

            var hit = events.Raycast(at).gameObject;
            if (hit is not null && IsWithin(hit.transform, control.transform))
            {
                found.Add((control, at));
            }
        }

        return found;
    }

    /// <summary>The centre of the tappable control whose path ends with <paramref name="pathEnd"/>, or null while none shows.</summary>
    public static Vector2? Find(GameEngine engine, string pathEnd) =>
        Tappable(engine).Where(t => PathOf(t.Control).EndsWith(pathEnd, StringComparison.Ordinal)).Select(t => (Vector2?)t.At).FirstOrDefault();

    /// <summary>The path of names from the root, so a figure says which control was tapped.</summary>
    public static string PathOf(Component control)
    {
        var names = new List<string>();
        for (var t = control.transform; t is not null; t = t.parent)
        {
            names.Add(t.gameObject.name);
        }

        names.Reverse();
        return string.Join('/', names.TakeLast(3));
    }

    private static Vector2? VisibleMiddle(RectTransform rect, Vector2 window)
    {
        var onScreen = RectTransformUtility.ScreenRect(rect);
        var min = Vector2.Max(onScreen.min, Vector2.Zero);
        var max = Vector2.Min(onScreen.max, window - Vector2.One);
        return min.X < max.X && min.Y < max.Y ? (min + max) / 2 : null;
    }

    private static bool IsWithin(Transform hit, Transform control)
    {
        for (var t = hit; t is not null; t = t.parent)
        {
            if (t == control)
            {
                return true;
            }
        }

        return false;
    }
}
