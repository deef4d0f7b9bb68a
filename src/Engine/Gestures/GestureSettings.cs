namespace Housewarm.Engine.Gestures;

/// <summary>The thresholds that tell a tap from a drag. Distances are in UI units: pixels times the UI scale.</summary>
public sealed class GestureSettings
{
    /// <summary>A press held longer than this (seconds, real time) is not a tap.</summary>
    public float TapMaxSeconds { get; set; } = 0.5f;

    /// <summary>A finger that moves farther than this from where it pressed is dragging, and no longer taps.</summary>
    public float MoveThreshold { get; set; } = 10f;
}
