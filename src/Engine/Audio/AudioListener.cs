namespace Housewarm.Engine.Audio;

/// <summary>
/// The ears of the scene, normally on the main camera. Positioned sources fade with their distance to
/// the first enabled listener and pan by which side of it they are on. Without a listener, positioned
/// sources are heard as if they stood at it.
/// </summary>
public sealed class AudioListener : Behaviour
{
    internal override void Register(GameEngine engine) => AudioSystem.For(engine).Add(this);

    internal override void Unregister(GameEngine engine) => AudioSystem.For(engine).Remove(this);
}
