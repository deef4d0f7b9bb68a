using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.grid;

namespace Housewarm.Reliability.Support;

/// <summary>
/// Window points for things in the 3-D world (the samples on the store's shelves, the ghost, placed pieces,
/// floor and wall cells), seen through the main camera as the player sees them. A point is only offered when
/// no UI covers it, and for a piece only when the game's own tap ray from it lands on that piece first.
/// </summary>
internal static class WorldTargets
{
    // Where on a collider's box to aim: its centre first, then towards its top, where a piece is seldom hidden.
    private static readonly float[] Heights = [0f, 0.5f, -0.4f, 0.85f];

    /// <summary>A point whose tap, over the layers of <paramref name="layerMask"/>, hits <paramref name="piece"/>; null when it is hidden or off screen.</summary>
    public static Vector2? PointOn(GameEngine engine, PlacedObj piece, int layerMask)
    {
        if (RenderWorld.Of(engine).MainCamera is not { } camera || !piece.IsAlive)
        {
            return null;
        }

        foreach (var collider in piece.gameObject.GetComponentsInChildren<Collider>())
        {
            var box = collider.bounds;
            foreach (var height in Heights)
            {
                if (Visible(engine, camera, box.center + new Vector3(0, box.extents.Y * height, 0)) is { } at
                    && Hits(engine, camera, at, layerMask) == piece)
                {
                    return at;
                }
            }
        }

        return null;
    }

    /// <summary>The piece a tap at <paramref name="at"/> would land on, over the layers of <paramref name="layerMask"/>; null for none.</summary>
    public static PlacedObj? PieceAt(GameEngine engine, Vector2 at, int layerMask) =>
        RenderWorld.Of(engine).MainCamera is { } camera ? Hits(engine, camera, at, layerMask) : null;

    /// <summary>The window point of a world point, or null when it is behind the camera, off the window or under the UI.</summary>
    public static Vector2? PointAt(GameEngine engine, Vector3 world) =>
        RenderWorld.Of(engine).MainCamera is { } camera ? Visible(engine, camera, world) : null;

    /// <summary>The window point of the middle of <paramref name="cell"/> on <paramref name="grid"/>, as <see cref="PointAt"/>.</summary>
    public static Vector2? PointOnCell(GameEngine engine, Grid<GridObject> grid, Game.framework.Vector2Int cell) =>
        PointAt(engine, grid.GetCenterPointWorldPosition(cell, new Vector2(0.5f, 0.5f)));

    private static PlacedObj? Hits(GameEngine engine, Camera camera, Vector2 at, int layerMask)
    {
        var (origin, direction) = camera.ScreenPointToRay(at);
        return engine.Raycast(new Ray(origin, direction), out var hit, Game.framework.Config.RayLength, layerMask)
            ? hit.collider.gameObject.GetComponentInParent<PlacedObj>()
            : null;
    }

    private static Vector2? Visible(GameEngine engine, Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        var at = new Vector2(screen.X, screen.Y);
        var inside = screen.Z > 0 && at.X >= 1 && at.Y >= 1 && at.X < LiveSession.Width - 1 && at.Y < LiveSession.Height - 1;
        return inside && !FingerGestures.For(engine).IsOverGui(at) ? at : null;
    }
}
