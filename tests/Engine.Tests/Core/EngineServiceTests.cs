/*
 * Checks that an engine caches the service its factory makes: three requests across two engines
 * run the factory only twice, once for each engine.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class EngineServiceTests
{
    private sealed class Counter
    {
        public int Made;
    }

    [Fact]
    public void A_service_is_made_once_per_engine_and_engines_never_share_one()
    {
        using var a = NewEngine();
        using var b = NewEngine();
        var makes = 0;
        Counter Make(GameEngine _) => new() { Made = ++makes };

        var first = a.Service(Make);
        Assert.Same(first, a.Service(Make));
        Assert.NotSame(first, b.Service(Make));
        Assert.Equal(2, makes);
    }
}
