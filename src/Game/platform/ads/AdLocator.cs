namespace Housewarm.Game.platform;

/// <summary>Finds the rewarded-video service by name; an unknown name gets the null service, which grants at once.</summary>
public static class AdLocator
{
    public const string SERVICE_AD = "AD";
    public const string SERVICE_NULL = "NULL";

    private static AdCache cache = new();

    /// <summary>The cached service of that name, else a new one (kept in the cache), else the null service.</summary>
    public static IAdService GetService(string serviceName)
    {
        while (true)
        {
            if (cache.GetService(serviceName) is { } cached)
            {
                return cached;
            }

            if (InitialAdContext.Lookup(serviceName) is { } created)
            {
                cache.AddService(created);
                return created;
            }

            serviceName = SERVICE_NULL;
        }
    }

    /// <summary>Forgets every service, as a new run starts with none.</summary>
    internal static void ResetForTests()
    {
        cache = new AdCache();
        AdService.ResetForTests();
    }
}
