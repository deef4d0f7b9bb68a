namespace Housewarm.Game.framework;

/// <summary>
/// A manager that belongs to one level scene. <see cref="LoadingManager"/> calls, in this order:
/// <see cref="SceneLoadComplete"/> once the scene has loaded and activated; then every frame while no load
/// is in progress <see cref="SceneUpdate"/> and, after all per-frame updates, <see cref="SceneLateUpdate"/>;
/// and <see cref="SceneDestroy"/> when the scene is torn down.
/// </summary>
public interface ISceneSingleton
{
    /// <summary>The level scene has been loaded and activated; every manager of it has been created.</summary>
    void SceneLoadComplete();

    /// <summary>Once per frame while no load is in progress; <paramref name="dt"/> is the scaled frame time in seconds.</summary>
    void SceneUpdate(float dt);

    /// <summary>Once per frame after all per-frame updates, on the same condition.</summary>
    void SceneLateUpdate(float dt);

    /// <summary>The level scene is being torn down.</summary>
    void SceneDestroy();
}
