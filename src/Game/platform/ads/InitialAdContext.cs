namespace Housewarm.Game.platform;

/// <summary>Makes a service from its locator name; the locator asks here when its cache has none.</summary>
public static class InitialAdContext
{
    /// <summary>A new service for <paramref name="serviceName"/> (compared in upper case), or null for an unknown name.</summary>
    public static IAdService? Lookup(string serviceName) => serviceName.ToUpperInvariant() switch
    {
        AdLocator.SERVICE_AD => new AdService(),
        AdLocator.SERVICE_NULL => new NullAdService(),
        _ => null,
    };
}
