using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.ui;

namespace Housewarm.Game.guide;

/// <summary>
/// Waiting for a UI element to show: up to 30 looks, 0.1 s of real time apart, looking the element up again
/// while it does not exist. The steps that point at UI share it; <see cref="GaveUp"/> tells a search that ran out.
/// </summary>
public sealed class GuideSearch
{
    public const int MaxTries = 30;
    public const float RetrySeconds = 0.1f;

    /// <summary>The element last looked up (visible unless the search gave up), or null.</summary>
    public Transform? Found { get; private set; }

    /// <summary>True when the element was not visible after <see cref="MaxTries"/> looks.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>The element at a path under the master canvas, as the guide configuration names it.</summary>
    public static Transform? FindUI(string path) =>
        path.Length > 0 && UIManager.HasInstance() ? UIManager.GetInstance().GetCanvas()?.Find(path) : null;

    /// <summary>A search that finds its element with <paramref name="find"/>.</summary>
    public static GuideSearch For(Func<Transform?> find, string waitingLine, out IEnumerator routine)
    {
        var search = new GuideSearch();
        routine = search.Run(find, waitingLine);
        return search;
    }

    private IEnumerator Run(Func<Transform?> find, string waitingLine)
    {
        var target = find();
        var tries = 0;
        while (!GuideUtil.CheckUIIsVisible(target))
        {
            tries++;
            Log.Info(waitingLine);
            if (target is not { IsAlive: true })
            {
                target = find();
            }

            if (tries >= MaxTries)
            {
                Found = target is { IsAlive: true } ? target : null;
                GaveUp = true;
                yield break;
            }

            yield return new WaitForSecondsRealtime(RetrySeconds);
        }

        Found = target;
    }
}
