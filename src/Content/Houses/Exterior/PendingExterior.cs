namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// A house's outside being designed: the plan at once, the pieces one at a time through <see cref="Advance"/>
/// (a slice of a loading bar's frame each), and whatever is left when the scene asks for them all.
/// </summary>
public sealed class PendingExterior
{
    private readonly List<ExteriorPart> _made = [];
    private IEnumerator<ExteriorPart>? _rest;

    /// <summary>Lays out the outside of <paramref name="house"/> in house <paramref name="mapId"/>'s style; no piece is made yet.</summary>
    public PendingExterior(HouseFootprint house, int mapId)
    {
        MapId = mapId;
        Plan = new ExteriorPlan(house, ExteriorStyle.For(mapId));
        _rest = ExteriorDesign.Parts(Plan, mapId).GetEnumerator();
    }

    public int MapId { get; }

    public ExteriorPlan Plan { get; }

    /// <summary>The pieces made so far.</summary>
    public IReadOnlyList<ExteriorPart> Made => _made;

    /// <summary>True once every piece is made.</summary>
    public bool IsDone => _rest is null;

    /// <summary>Makes the next piece; false when there was none left.</summary>
    public bool Advance()
    {
        if (_rest is null)
        {
            return false;
        }

        if (_rest.MoveNext())
        {
            _made.Add(_rest.Current);
            return true;
        }

        _rest.Dispose();
        _rest = null;
        return false;
    }

    /// <summary>Makes every piece still missing and gives them all, in drawing order; called once, by the scene's build.</summary>
    public IReadOnlyList<ExteriorPart> Finish()
    {
        while (Advance())
        {
        }

        return _made;
    }
}
