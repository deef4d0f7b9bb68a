using System.Runtime.CompilerServices;

// The reliability suite runs whole games in its own process, one after another, so it reaches the same
// start-up and reset seams the unit tests do.
[assembly: InternalsVisibleTo("Housewarm.Reliability")]
