namespace Housewarm.Game.platform;

/// <summary>The services the locator has created, at most one per name, kept for the whole run.</summary>
public sealed class AdCache
{
    public List<IAdService> services = [];

    /// <summary>The cached service whose name matches <paramref name="serviceName"/> in upper case, or null.</summary>
    public IAdService? GetService(string serviceName) =>
        services.FirstOrDefault(s => string.Equals(s.GetName().ToUpperInvariant(), serviceName.ToUpperInvariant(), StringComparison.Ordinal));

    /// <summary>Keeps <paramref name="service"/> unless one of exactly the same name is already kept.</summary>
    public void AddService(IAdService service)
    {
        if (!services.Any(s => s.GetName() == service.GetName()))
        {
            services.Add(service);
        }
    }
}
