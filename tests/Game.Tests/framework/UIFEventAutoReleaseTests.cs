/*
 * Checks that a UIFEventAutoRelease component keeps its event subscriptions while hidden and gives
 * them all up when destroyed.
 */
using Housewarm.Engine;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.framework;

public class UIFEventAutoReleaseTests
{
    private sealed class Screen : UIFEventAutoRelease
    {
        public int Heard;

        /// <summary>
        /// AutoRelease takes the handle from Subscribe, so the screen never has to release it by
        /// hand.
        /// </summary>
        public void Listen(FEvent evt) => AutoRelease(evt.Subscribe(() => Heard++));
    }

    [Fact]
    public void Hiding_keeps_the_handlers_and_destroying_releases_them_all()
    {
        using var engine = new GameEngine(new ManualClock());
        var evt = new FEvent();
        var other = new FEvent();
        var screen = engine.CreateObject("Screen").AddComponent<Screen>();
        screen.Listen(evt);
        screen.Listen(other);

        screen.gameObject.SetActive(false);
        evt.BroadCastEvent();
        Assert.Equal(1, screen.Heard);

        engine.DestroyImmediate(screen.gameObject);
        evt.BroadCastEvent();
        other.BroadCastEvent();
        Assert.Equal(1, screen.Heard);
        // Heard stayed at 1, so both handles were released, yet their entries remain in the list
        // afterwards.
        Assert.Equal(2, screen.releaseIDList.Count);
    }
}
