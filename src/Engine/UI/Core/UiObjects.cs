namespace Housewarm.Engine.UI;

/// <summary>Makes UI objects: they need a rect transform from the start, so they are made through these.</summary>
public static class UiObjects
{
    /// <summary>A new UI root object in the engine's active scene (a canvas goes on it); its components wake as they are added.</summary>
    public static GameObject CreateRoot(GameEngine engine, string name)
    {
        var go = GameObject.Create<RectTransform>(name);
        var scene = engine.SceneManager.ActiveScene;
        scene.AddRoot(go);
        go.OnHierarchyChanged(scene);
        return go;
    }

    /// <summary>A new UI element under <paramref name="parent"/>, centred in it, 100 units square until sized.</summary>
    public static RectTransform CreateChild(Transform parent, string name)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.transform.SetParent(parent, false);
        return (RectTransform)go.transform;
    }
}
