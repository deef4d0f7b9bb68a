using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Particles;

namespace Housewarm.Game.presentation;

/// <summary>A top-UI effect template by name. A currency template holds the burst as its child "DollarbillBlast".</summary>
public sealed class ParticleTopUIMap
{
    /// <summary>The child that bursts at the centre of the screen.</summary>
    public const string BlastName = "DollarbillBlast";

    public TopUIparticleName name;
    public GameObject? particle;

    /// <summary>The game's own currency template: a coin burst that flies from the screen centre to the effect's position.</summary>
    public static ParticleTopUIMap CoinBurst(TopUIparticleName name)
    {
        var root = new GameObject(name.ToString());
        var blast = ParticlePresets.CoinBurst(Vector3.Zero);
        blast.name = BlastName;
        blast.transform.SetParent(root.transform, false);
        return new ParticleTopUIMap { name = name, particle = root };
    }
}
