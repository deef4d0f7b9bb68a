/*
 * Looks up objects and components by walking the loaded scenes in order, then each scene's roots,
 * then the hierarchy below them, so an earlier scene or root wins. Find splits a path at its first
 * slash and matches the first part against roots, while a plain name goes through the recursive
 * FindByName. Nothing is cached: each call walks again, and its cost grows with the number of
 * objects.
 */
namespace Housewarm.Engine;

public sealed partial class GameEngine
{
    /// <summary>
    /// The first active object named <paramref name="nameOrPath"/> in the loaded scenes. A path with slashes
    /// ("UIRoot/bg/Text") starts at a root object; the steps after the root may be inactive, as in a child search.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.GetRootGameObjects())
            {
                if (slash >= 0)
                {
                    // For "UIRoot/bg/Text" the slash is at 6, so the root must be named "UIRoot"
                    // and "bg/Text" is searched below it.
                    if (root.name == nameOrPath[..slash] && root.activeInHierarchy)
                    {
                        var found = root.transform.Find(nameOrPath[(slash + 1)..]);
                        // An inactive result does not end the search; another root of the same
                        // name may still supply an active one.
                        if (found is not null && found.gameObject.activeInHierarchy)
                        {
                            return found.gameObject;
                        }
                    }

                    continue;
                }

                var match = FindByName(root.transform, nameOrPath);
                if (match is not null)
                {
                    return match;
                }
            }
        }

        return null;
    }

    /// <summary>The first live <typeparamref name="T"/> in the loaded scenes, in hierarchy order.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.GetRootGameObjects())
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Gathers matches from all loaded scenes into one new list, which is empty when there are
    /// none.
    /// </summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.GetRootGameObjects())
            {
                root.CollectInChildren(list, includeInactive);
            }
        }

        return list;
    }

    private static GameObject? FindByName(Transform t, string name)
    {
        // Objects below an inactive one are inactive in the hierarchy as well, so the whole branch
        // can be skipped.
        if (!t.gameObject.activeInHierarchy)
        {
            return null;
        }

        if (t.gameObject.name == name)
        {
            return t.gameObject;
        }

        // Depth first: a match deep under the first child is returned before the second child
        // itself is looked at.
        foreach (var child in t.Children)
        {
            var found = FindByName(child, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
