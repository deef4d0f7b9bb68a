using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Particles;

/// <summary>
/// The particle effects the game uses, as templates (objects outside any scene) to instantiate or parent
/// where they are needed. Each carries its own seeded randomness, a see-through material in the game's
/// palette, and plays as soon as its copy becomes active.
/// </summary>
public static partial class ParticlePresets
{
    /// <summary>
    /// Rain over an <paramref name="area"/> (width along X, depth along Z) centred on the object: streaks
    /// start <paramref name="height"/> above it and die as they reach its level.
    /// </summary>
    public static GameObject Rain(Vector2 area, float height = 8f, float dropsPerSecond = 400f, int seed = 1)
    {
        var (obj, ps) = NewSystem("Rain", Color.FromHex("#CFE3F2").WithAlpha(0.55f), seed);
        const float speed = 14f;
        OverArea(ps, area, height);
        ps.startSpeed = new ParticleRange(speed * 0.95f, speed * 1.05f);
        ps.startLifetime = height / speed;
        ps.startSize = new ParticleRange(0.025f, 0.04f);
        ps.renderMode = ParticleRenderMode.Stretch;
        ps.lengthScale = 1f;
        ps.velocityScale = 0.04f;
        ps.emission.rateOverTime = dropsPerSecond;
        ps.maxParticles = CapFor(dropsPerSecond, height / speed);
        return obj;
    }

    /// <summary>Snow over an <paramref name="area"/>: slow flakes that sway as they drift down from <paramref name="height"/>.</summary>
    public static GameObject Snow(Vector2 area, float height = 8f, float flakesPerSecond = 60f, int seed = 2)
    {
        var (obj, ps) = NewSystem("Snow", Color.white.WithAlpha(0.9f), seed);
        const float speed = 0.9f;
        OverArea(ps, area, height);
        ps.startSpeed = new ParticleRange(speed * 0.8f, speed * 1.2f);
        ps.startLifetime = height / speed;
        ps.startSize = new ParticleRange(0.06f, 0.13f);
        ps.startRotation = new ParticleRange(0f, 90f);
        ps.rotationSpeed = new ParticleRange(-40f, 40f);
        ps.velocityOverLifetime = Vector3Curve.Smooth(
            (0f, new Vector3(0.25f, 0f, 0.1f)), (0.35f, new Vector3(-0.25f, 0f, 0f)), (0.7f, new Vector3(0.2f, 0f, -0.1f)), (1f, new Vector3(-0.1f, 0f, 0f)));
        ps.emission.rateOverTime = flakesPerSecond;
        ps.maxParticles = CapFor(flakesPerSecond, height / (speed * 0.8f));
        return obj;
    }

    // A flat box `height` above the object, turned so its particles fall straight down over the area.
    private static void OverArea(ParticleSystem ps, Vector2 area, float height)
    {
        ps.shape.shapeType = ParticleShapeType.Box;
        ps.shape.boxSize = new Vector3(area.X, area.Y, 0f);
        ps.shape.rotation = Euler.ToQuaternion(90f, 0f, 0f);
        ps.shape.position = new Vector3(0f, height, 0f);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.loop = true;
    }

    private static (GameObject Obj, ParticleSystem System) NewSystem(string name, Color color, int seed)
    {
        var obj = new GameObject(name);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.randomSeed = seed;
        ps.material = new Material(name, color) { renderQueue = RenderQueue.Transparent };
        return (obj, ps);
    }

    // Enough room for everything alive at the steady rate, with a margin for the random spread.
    private static int CapFor(float perSecond, float lifetime) => (int)MathF.Ceiling(perSecond * lifetime * 1.25f) + 16;
}
