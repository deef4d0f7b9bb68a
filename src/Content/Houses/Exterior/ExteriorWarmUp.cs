using System.Runtime.CompilerServices;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Timing;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// Makes the outside of the house being loaded while its loading bar runs, so the scene's build only has
/// to place it. The design is the same whenever it is made, so making it early changes nothing but when.
/// </summary>
public static class ExteriorWarmUp
{
    /// <summary>How long one frame's slice may make pieces for; the bar stays smooth at this much extra work.</summary>
    public static readonly TimeSpan SliceBudget = TimeSpan.FromMilliseconds(4);

    // One design per game (its resources), so games side by side in one process never take each other's.
    private static readonly ConditionalWeakTable<ResourceManager, PendingExterior> Pending = new();

    /// <summary>
    /// The level loader's steps for house <paramref name="mapId"/>, one a frame: the plan, then pieces for up
    /// to <see cref="SliceBudget"/> each (at least one) until all are made. Asked once per load.
    /// </summary>
    public static IEnumerable<Action> Steps(ResourceManager resources, int mapId, IClock clock)
    {
        PendingExterior? design = null;
        yield return () => design = Start(resources, mapId);

        while (design is { IsDone: false } started)
        {
            yield return () => Slice(started, clock);
        }
    }

    /// <summary>
    /// Lays out house <paramref name="mapId"/>'s outside from <paramref name="resources"/>' room data and keeps
    /// it for that house's next build, which makes whatever pieces are still missing.
    /// </summary>
    public static PendingExterior Start(ResourceManager resources, int mapId)
    {
        var design = new PendingExterior(HouseFootprint.Load(resources, mapId), mapId);
        Pending.AddOrUpdate(resources, design);
        return design;
    }

    /// <summary>
    /// Called by the scene's build: the design made ahead for house <paramref name="mapId"/> from
    /// <paramref name="resources"/>, at most once; null when none was started for it. A design for another
    /// house of the same game is dropped: that load was given up.
    /// </summary>
    public static PendingExterior? Take(ResourceManager resources, int mapId)
    {
        if (!Pending.TryGetValue(resources, out var design))
        {
            return null;
        }

        Pending.Remove(resources);
        return design.MapId == mapId ? design : null;
    }

    private static void Slice(PendingExterior design, IClock clock)
    {
        var end = clock.RealSeconds + SliceBudget.TotalSeconds;
        while (design.Advance() && clock.RealSeconds < end)
        {
        }
    }
}
