namespace Housewarm.Content.Sounds.Music;

/// <summary>One note of a part: when it starts and how long it is held, in beats from the top of the piece.</summary>
public readonly record struct Note(double Beat, double Beats, int Midi, float Velocity);
