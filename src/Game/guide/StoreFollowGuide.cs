using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.guide;

/// <summary>
/// The camera glides to a store item; the step passes on once the glide has ended. The item is searched for
/// in the background from the moment the step is built. Data: ["Store", name or path of the item].
/// </summary>
public sealed class StoreFollowGuide : FollowGuide
{
    private readonly string _itemPath;
    private readonly SceneObjectSearch _search;

    public StoreFollowGuide(IReadOnlyList<string> data)
        : base(data)
    {
        _itemPath = data.ElementAtOrDefault(1) ?? "";
        _search = new SceneObjectSearch(_itemPath);
    }

    /// <summary>The store item once the background search has found it.</summary>
    public GameObject? item => _search.Found;

    public override IEnumerator StartUp()
    {
        yield return _search.WaitAtStart();
        if (item is { } found)
        {
            EventManager.OnCameraFocusPos.BroadCastEvent(found.transform.position, false);
        }
        else
        {
            Log.Error($"{ConfigError}{id} {GuideType.Follow} {_itemPath} 商店物品还没找到");
        }

        IsActive = true;
        yield return WaitForCamera();
        NextStep();
    }
}
