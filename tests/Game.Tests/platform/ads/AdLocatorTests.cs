/*
 * Checks which service AdLocator returns for a name and how the null service answers a request for
 * a video. Each test gets a fresh AdWorld, which resets the locator both when it is made and when
 * it is disposed, so a service cached by one test does not reach the next.
 */
using Housewarm.Game.framework;
using Housewarm.Game.platform;

namespace Housewarm.Game.Tests.platform.ads;

[Collection("Game")]
public sealed class AdLocatorTests : IDisposable
{
    private readonly AdWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("AD", typeof(AdService))]
    [InlineData("ad", typeof(AdService))]
    [InlineData("NULL", typeof(NullAdService))]
    [InlineData("Null", typeof(NullAdService))]
    [InlineData("video", typeof(NullAdService))]
    [InlineData("", typeof(NullAdService))]
    public void A_name_finds_its_service_and_an_unknown_one_the_null_service(string name, Type expected) =>
        Assert.IsType(expected, AdLocator.GetService(name));

    [Fact]
    public void Each_service_is_made_once_whatever_the_case_of_the_name()
    {
        Assert.Same(AdLocator.GetService("AD"), AdLocator.GetService("ad"));
        Assert.Same(AdLocator.GetService("NULL"), AdLocator.GetService("nothing"));
    }

    [Fact]
    public void The_null_service_grants_every_request_after_a_fifth_of_a_second_without_a_video()
    {
        var service = AdLocator.GetService(AdLocator.SERVICE_NULL);
        var answers = new List<WatchAdState>();
        service.WatchAd(AdType.DoubleIncome, answers.Add);
        service.WatchAd(AdType.Diamond_Twenty, answers.Add);
        Assert.True(service.IsLoaded());

        // At 0.15 s neither callback has run. The next 0.1 s brings the clock to 0.25 s, past the
        // 0.2 s delay, and both are answered together.
        _world.World.Step(0.15, 0.05);
        Assert.Empty(answers);
        _world.World.Step(0.1, 0.05);
        Assert.Equal([WatchAdState.Successful, WatchAdState.Successful], answers);
        Assert.Empty(_world.Screen.Opened);
    }
}
