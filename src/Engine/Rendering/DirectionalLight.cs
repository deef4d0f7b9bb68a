using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// A sun-like light shining along its object's forward (+Z) axis. The scene is lit by one: the first
/// enabled one (see <see cref="RenderWorld.MainLight"/>). It registers when enabled and leaves when
/// disabled or destroyed.
/// </summary>
public sealed class DirectionalLight : Behaviour
{
    public Color color { get; set; } = Color.white;

    public float intensity { get; set; } = 1f;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 direction => Vector3.Normalize(transform.forward);

    internal override void Register(GameEngine engine) => RenderWorld.Of(engine).Add(this);

    internal override void Unregister(GameEngine engine) => RenderWorld.Of(engine).Remove(this);
}
