using System.Numerics;

namespace Housewarm.Engine;

public sealed partial class GameEngine
{
    /// <summary>
    /// Deep-copies <paramref name="original"/> (a template or a live object) with all its children and
    /// components, places the copy under <paramref name="parent"/> (null: a root of the active scene),
    /// and only then wakes it, so Awake already sees the whole copy. References that point inside the
    /// copied tree are redirected to the copies; references outside it are kept.
    /// </summary>
    public GameObject Instantiate(GameObject original, Transform? parent = null)
    {
        if (!original.IsAlive)
        {
            throw new InvalidOperationException($"Cannot instantiate destroyed object '{original.name}'.");
        }

        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CloneTree(original, map);
        foreach (var (source, target) in map)
        {
            if (source is Component && source is not Transform)
            {
                FieldRemapper.Remap((Component)target, map);
            }
        }

        copy.name = original.name + "(Clone)";
        Place(copy, parent);
        return copy;
    }

    /// <summary>Instantiates at a world position and rotation.</summary>
    public GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Instantiate(original, parent);
        copy.transform.position = position;
        copy.transform.rotation = rotation;
        return copy;
    }

    /// <summary>Instantiates the template registered at a resource path ("Prefabs/…"); null (with a warning) when absent.</summary>
    public GameObject? Instantiate(string templatePath, Transform? parent = null)
    {
        var template = Resources.Load<GameObject>(templatePath);
        return template is null ? null : Instantiate(template, parent);
    }

    private static GameObject CloneTree(GameObject source, Dictionary<object, object> map)
    {
        var copy = source.CloneShell();
        map[source] = copy;
        map[source.transform] = copy.transform;
        copy.transform.CopyPose(source.transform);
        foreach (var component in source.Components)
        {
            if (component is Transform || !component.IsAlive)
            {
                continue;
            }

            var clone = component.CloneUnattached();
            copy.AttachComponentRaw(clone);
            map[component] = clone;
        }

        foreach (var child in source.transform.Children)
        {
            var childCopy = CloneTree(child.gameObject, map);
            copy.transform.AddChildRaw(childCopy.transform);
        }

        return copy;
    }

    // The copy keeps its local pose under the new parent, and wakes only now, all at once.
    private void Place(GameObject copy, Transform? parent)
    {
        if (parent is not null)
        {
            copy.transform.SetParent(parent, false);
            return;
        }

        SceneManager.ActiveScene.AddRoot(copy);
        copy.OnHierarchyChanged(SceneManager.ActiveScene);
    }
}
