namespace Housewarm.Engine.Gestures;

/// <summary>
/// Which fingers a gesture listens to. Handlers call <see cref="Accepts"/> on each finger event; the drag
/// camera calls <see cref="GetFingers"/> each frame. A value, so a cloned camera gets its own copy.
/// </summary>
public readonly record struct FingerFilter()
{
    /// <summary>Skip fingers whose press landed on the user interface (a drag that starts on a button moves nothing).</summary>
    public bool IgnoreStartedOverGui { get; init; } = true;

    /// <summary>When above 0, the fingers count only while exactly this many pass the filter.</summary>
    public int RequiredFingerCount { get; init; }

    /// <summary>Only the finger of this mouse button; null for any finger.</summary>
    public int? RequiredButton { get; init; }

    /// <summary>True when <paramref name="finger"/> passes the per-finger tests (over the UI, button).</summary>
    public bool Accepts(Finger finger) =>
        (!IgnoreStartedOverGui || !finger.StartedOverGui) && (RequiredButton is null || RequiredButton == finger.Index);

    /// <summary>
    /// Fills <paramref name="results"/> with the accepted fingers of this frame (down or just released);
    /// empty when the required count is not met.
    /// </summary>
    public void GetFingers(IReadOnlyList<Finger> fingers, List<Finger> results)
    {
        results.Clear();
        for (var i = 0; i < fingers.Count; i++)
        {
            if (Accepts(fingers[i]))
            {
                results.Add(fingers[i]);
            }
        }

        if (RequiredFingerCount > 0 && results.Count != RequiredFingerCount)
        {
            results.Clear();
        }
    }
}
