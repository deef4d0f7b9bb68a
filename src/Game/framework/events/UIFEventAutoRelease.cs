using Housewarm.Engine;

namespace Housewarm.Game.framework;

/// <summary>
/// The base of every screen: subscriptions handed to <see cref="AutoRelease"/> stay attached while the screen is
/// hidden and cached, and are all released, in the order they were added, when the screen object is destroyed.
/// </summary>
public abstract class UIFEventAutoRelease : MonoBehaviour
{
    public List<IRelease> releaseIDList = [];

    /// <summary>Keeps <paramref name="handle"/> until the screen is destroyed.</summary>
    public void AutoRelease(IRelease handle) => releaseIDList.Add(handle);

    /// <summary>Releases every kept handle; the list itself is kept, as releasing twice does nothing.</summary>
    protected void RemoveAllListener()
    {
        foreach (var handle in releaseIDList)
        {
            handle.Release();
        }
    }

    protected override void OnDestroy() => RemoveAllListener();
}
