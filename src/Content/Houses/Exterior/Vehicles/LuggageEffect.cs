using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Houses.Exterior.Vehicles;

/// <summary>
/// The van unloading: boxes, suitcases and holdalls hop out of its back doors, tumble in an arc towards the
/// pavement and fade as they land on the luggage pile there. One particle system per picture ("LuggageFx" throws the boxes, its
/// children the rest), so playing or stopping the root plays or stops them all. It waits to be played (the
/// van controller plays it on arrival and stops it when the van leaves) and stops on its own after one throw.
/// </summary>
public static class LuggageEffect
{
    public const string Name = "LuggageFx";

    /// <summary>Seconds the van goes on throwing; the last pieces land about when it is told to leave.</summary>
    public const float ThrowSeconds = 1f;

    // Where the pieces leave the van (the kerb half of its back doors, at the box's floor) and the way they
    // are thrown: out, up and kerbwards, so that with the pull below they come down on the pile.
    private static readonly Vector3 Door = new(-0.6f, 1.05f, -2.9f);
    private static readonly Vector3 Throw = Vector3.Normalize(new Vector3(-2.1f, 2.6f, -0.35f));
    private const float Gravity = 1f;

    /// <summary>Builds the effect under <paramref name="van"/>; called once, when the van's template is built.</summary>
    public static GameObject Build(Transform van)
    {
        var pictures = LuggagePictures.Draw();
        (float PerSecond, int Seed)[] mix = [(6f, 31), (3f, 32), (2.5f, 33)];
        GameObject? root = null;
        for (var i = 0; i < pictures.Count; i++)
        {
            var obj = new GameObject(i == 0 ? Name : pictures[i].Name, i == 0 ? van : root!.transform);
            obj.transform.localPosition = i == 0 ? Door : Vector3.Zero;
            Thrower(obj.AddComponent<ParticleSystem>(), pictures[i].Texture, mix[i].PerSecond, mix[i].Seed);
            root ??= obj;
        }

        return root!;
    }

    private static void Thrower(ParticleSystem ps, Texture2D picture, float perSecond, int seed)
    {
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = ThrowSeconds;
        ps.randomSeed = seed;
        ps.shape.shapeType = ParticleShapeType.Cone;
        ps.shape.radius = 0.25f;
        ps.shape.angle = 12f;
        ps.shape.rotation = FromForward(Throw);
        ps.startSpeed = new ParticleRange(3f, 3.4f);
        ps.startLifetime = new ParticleRange(0.6f, 0.7f);
        ps.startSize = new ParticleRange(0.42f, 0.56f);
        ps.startRotation = new ParticleRange(-15f, 15f);
        ps.rotationSpeed = new ParticleRange(-120f, 120f);
        ps.gravityModifier = Gravity;
        ps.sizeOverLifetime = AnimationCurve.Smooth((0f, 0.35f), (0.15f, 1f), (1f, 0.9f));
        ps.colorOverLifetime = Gradient.FadeOut(1f, holdUntil: 0.7f);
        ps.emission.rateOverTime = perSecond;
        ps.emission.bursts.Add(new ParticleBurst(0f, 1));
        ps.maxParticles = (int)MathF.Ceiling(perSecond * ThrowSeconds) + 2;
        ps.material = new Material($"Luggage {picture.name}", Color.white) { mainTexture = picture, renderQueue = RenderQueue.Transparent };
    }

    // The turn that points the cone's +Z along `forward`.
    private static Quaternion FromForward(Vector3 forward)
    {
        var axis = Vector3.Cross(Vector3.UnitZ, forward);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitZ, forward), -1f, 1f));
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}
