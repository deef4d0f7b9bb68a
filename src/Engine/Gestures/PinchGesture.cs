using System.Numerics;

namespace Housewarm.Engine.Gestures;

/// <summary>
/// A zoom gesture of one frame. With a mouse it is the wheel: <see cref="Delta"/> in notches, positive to
/// zoom in (fingers spreading, wheel up), at the mouse position.
/// </summary>
public readonly record struct PinchGesture(float Delta, Vector2 ScreenPosition, bool IsOverGui);
