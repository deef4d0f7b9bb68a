namespace Housewarm.Engine.Animation;

/// <summary>What a clip's curve drives on its target object.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    LocalRotation,
    LocalScale,

    /// <summary>A number handed to a setter (a material value, a light's strength …).</summary>
    Float,
}
