using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.guide;

// Looking for the UI target: the parent screen must show first, then the target itself, 30 looks each.
public sealed partial class UITouchGuide
{
    private IEnumerator FindStatic(Action skip)
    {
        if (_delayTime > 0f)
        {
            yield return new WaitForSecondsRealtime(_delayTime);
        }

        if (_uiCommentType == UICommentType.UILvUpDrawer && !GuideUtil.CheckUIIsVisible(GuideSearch.FindUI(_parentName)))
        {
            // A step on the level-up drawer only applies while that drawer is open.
            skip();
            yield break;
        }

        var parent = GuideSearch.For(() => GuideSearch.FindUI(_parentName), "Static parentUI暂时没找到:" + _parentName, out var parentWait);
        yield return parentWait;
        if (parent.GaveUp)
        {
            skip();
            yield break;
        }

        var target = GuideSearch.For(() => GuideSearch.FindUI(_parentName + _path), "Static targetUI暂时没找到:" + _parentName + _path, out var targetWait);
        yield return targetWait;
        if (target.GaveUp || target.Found is not RectTransform found)
        {
            skip();
            yield break;
        }

        SetTouch(found);
        yield return new WaitForSecondsRealtime(GuideSearch.RetrySeconds);
    }

    private IEnumerator FindDynamic(Action skip)
    {
        if (_delayTime > 0f)
        {
            yield return new WaitForSecondsRealtime(_delayTime);
        }

        var parent = GuideSearch.For(() => GuideSearch.FindUI(_parentName), "Dynamic parentUI暂时没找到:" + _parentName, out var parentWait);
        yield return parentWait;
        if (parent.GaveUp)
        {
            skip();
            yield break;
        }

        // A list that does not have the child yet leaves nothing found, and the outer search starts over.
        if (GuideSearch.FindUI(_parentName + _path) is { } list && list.childCount > _childIdx)
        {
            var child = list.GetChild(_childIdx);
            Transform? Find() => _childPath.Length == 0 ? child : child.Find(_childPath);
            var target = GuideSearch.For(Find, "Dynamic targetUI暂时没找到:" + _childPath, out var targetWait);
            yield return targetWait;
            if (target.GaveUp || target.Found is not RectTransform found)
            {
                skip();
                yield break;
            }

            SetTouch(found);
        }

        yield return new WaitForSecondsRealtime(GuideSearch.RetrySeconds);
    }
}
