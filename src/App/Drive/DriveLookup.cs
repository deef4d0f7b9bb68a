using System.Globalization;
using System.Numerics;
using System.Text;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.App.Drive;

/// <summary>
/// Where things are on screen, for the driver: UI elements by their path under the master canvas (the same
/// names the tutorial looks up, "MainView/Bottom/…"), and scene objects by their path from a scene root,
/// seen through the player's camera.
/// </summary>
internal static class DriveLookup
{
    /// <summary>A UI element on show (active, and no canvas above it switched off, as a hidden popup's is), or why not.</summary>
    public static RectTransform? FindUi(string path, out string why)
    {
        why = "";
        if (!UIManager.HasInstance() || UIManager.GetInstance().GetCanvas() is not { } canvas)
        {
            why = "no UI canvas yet";
            return null;
        }

        if (canvas.Find(path) is not { } found)
        {
            why = $"no UI at {path}";
            return null;
        }

        if (!found.gameObject.activeInHierarchy || HiddenCanvas(found))
        {
            why = $"{path} is hidden";
            return null;
        }

        if (found is not RectTransform rect)
        {
            why = $"{path} is not a UI element";
            return null;
        }

        return rect;
    }

    // A hidden popup keeps its objects active and switches its canvas off: nothing under it is drawn or tapped.
    private static bool HiddenCanvas(Transform element)
    {
        for (var t = element; t is not null; t = t.parent)
        {
            if (t.GetComponent<Canvas>() is { enabled: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A scene object's position on screen, by its path from a root of any loaded scene.</summary>
    public static Vector2? FindWorld(GameEngine engine, string path, out string why)
    {
        why = "";
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var rootName = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? "" : path[(slash + 1)..];
        foreach (var scene in engine.SceneManager.LoadedScenes)
        {
            foreach (var root in scene.GetRootGameObjects())
            {
                if (root.name != rootName || !root.activeInHierarchy)
                {
                    continue;
                }

                var target = rest.Length == 0 ? root.transform : root.transform.Find(rest);
                if (target is null || !target.gameObject.activeInHierarchy)
                {
                    continue;
                }

                if (RenderWorld.Of(engine).MainCamera is not { } camera)
                {
                    why = "no camera";
                    return null;
                }

                var screen = camera.WorldToScreenPoint(target.position);
                if (screen.Z <= 0f)
                {
                    why = $"{path} is behind the camera";
                    return null;
                }

                return new Vector2(screen.X, screen.Y);
            }
        }

        why = $"no scene object at {path}";
        return null;
    }

    /// <summary>
    /// The active children under a UI path, one "path [text]" a line, to <paramref name="depth"/> levels:
    /// what a journey's author reads to learn the names.
    /// </summary>
    public static string Tree(Transform root, string prefix, int depth)
    {
        var lines = new StringBuilder();
        Walk(root, prefix, depth, lines);
        return lines.ToString();
    }

    private static void Walk(Transform node, string path, int depth, StringBuilder lines)
    {
        for (var i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (!child.gameObject.activeInHierarchy)
            {
                continue;
            }

            var childPath = path.Length == 0 ? child.name : path + "/" + child.name;
            lines.Append(childPath);
            if (child.GetComponent<Text>() is { } text && text.text.Length > 0)
            {
                lines.Append(CultureInfo.InvariantCulture, $" \"{text.text}\"");
            }

            lines.Append(" | ");
            if (depth > 1)
            {
                Walk(child, childPath, depth - 1, lines);
            }
        }
    }
}
