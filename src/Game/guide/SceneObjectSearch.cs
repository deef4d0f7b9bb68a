using System.Collections;
using Housewarm.Engine;
using Housewarm.Game.framework;

namespace Housewarm.Game.guide;

/// <summary>
/// A scene object (a store item) searched for in the background from the moment a step is built, every 0.1 s
/// of game time until it is found, on a routine hosted by the guide manager. A step that starts before the
/// object is found, or after it was destroyed with its scene, looks again for up to 30 tries before going on.
/// </summary>
public sealed class SceneObjectSearch
{
    private const float LookSeconds = 0.1f;

    private readonly string _path;
    private GameObject? _found;

    public SceneObjectSearch(string path)
    {
        _path = path;
        GuideBase.Manager?.RunRoutine(Search());
    }

    /// <summary>The object, while it is alive.</summary>
    public GameObject? Found => _found is { IsAlive: true } ? _found : null;

    /// <summary>Called as the step starts: holds it until the object is there or the tries run out.</summary>
    public IEnumerator WaitAtStart()
    {
        for (var tries = 0; Found is null && tries < GuideSearch.MaxTries; tries++)
        {
            _found = GameContext.Engine.Find(_path);
            if (_found is null)
            {
                yield return new WaitForSecondsRealtime(GuideSearch.RetrySeconds);
            }
        }
    }

    private IEnumerator Search()
    {
        while ((_found = GameContext.Engine.Find(_path)) is null)
        {
            yield return new WaitForSeconds(LookSeconds);
        }
    }
}
