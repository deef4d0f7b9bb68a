using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.grid;

namespace Housewarm.Game.guide;

/// <summary>
/// Points at a store item, searched for in the background from the moment the step is built; any tap opens
/// the item's goods detail popup and ends the step. Data: ["StoreItem", name or path of the item].
/// </summary>
public sealed class StoreItemTouchGuide : TouchGuide
{
    private readonly string _path;
    private readonly SceneObjectSearch _search;

    public StoreItemTouchGuide(IReadOnlyList<string> data)
    {
        _path = data.ElementAtOrDefault(1) ?? "";
        _search = new SceneObjectSearch(_path);
    }

    /// <summary>The item's placed object, once found.</summary>
    public PlacedObj? targetGo => _search.Found?.GetComponent<PlacedObj>();

    public override IEnumerator StartUp()
    {
        yield return _search.WaitAtStart();
        if (_search.Found is not { } fingerPointGo || GuideUtil.WorldToScreen(fingerPointGo.transform.position) is not { } screen)
        {
            Log.Error($"{ConfigError}{id} {GuideType.Touch} {_path} 商店物品还没找到");
            NextStep();
            yield break;
        }

        if (targetGo is null)
        {
            Log.Error("新手引导配置错误:找不到item身上的 PlacedObj脚本");
        }

        targetScreenPos = screen;
        yield return new WaitForSecondsRealtime(GuideSearch.RetrySeconds);
        yield return CommonStart();
    }

    protected override void trigger() => targetGo?.ShowGoodsUIInGuide();
}
