using Housewarm.Engine.Rendering;

namespace Housewarm.Game.presentation;

/// <summary>
/// The two UI cameras the currency effect is placed with: the UI manager's camera, which sees the currency
/// displays, and the master canvas camera the effect is drawn by. The UI manager registers itself on
/// <see cref="EffectManager.Cameras"/>; until then effects play where their template stands.
/// </summary>
public interface IEffectCameras
{
    Camera? UICamera { get; }

    Camera? CanvasCamera { get; }
}

/// <summary>No UI manager yet: no camera to place effects with.</summary>
public sealed class NoEffectCameras : IEffectCameras
{
    public static readonly NoEffectCameras Instance = new();

    private NoEffectCameras()
    {
    }

    public Camera? UICamera => null;

    public Camera? CanvasCamera => null;
}
