namespace Housewarm.Engine.Animation;

/// <summary>A named state of an <see cref="AnimatorController"/>: the clip it plays, how fast, and whether it loops.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, float speed, bool loop)
    {
        this.name = name;
        motion = clip;
        this.speed = speed;
        this.loop = loop;
    }

    public string name { get; }

    public AnimationClip motion { get; }

    /// <summary>Multiplies the clip's playback rate; negative plays it backwards.</summary>
    public float speed { get; }

    /// <summary>A looping state plays on forever; one that does not stops on its last frame.</summary>
    public bool loop { get; }

    public override string ToString() => name;
}
