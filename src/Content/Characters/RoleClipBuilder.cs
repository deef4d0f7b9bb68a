using System.Numerics;
using Housewarm.Engine.Animation;

namespace Housewarm.Content.Characters;

/// <summary>
/// Turns timed key poses into an <see cref="AnimationClip"/>. Every clip drives every moving bone and the
/// root, so whichever clip plays next never inherits a limb from the one before. A looping clip ends on
/// its first pose, so the loop has no seam.
/// </summary>
public sealed class RoleClipBuilder
{
    private readonly List<(float Time, RolePose Pose)> _keys = [];
    private readonly string _name;
    private readonly bool _loop;
    private readonly float _length;
    private readonly CurveInterpolation _interpolation;

    /// <summary>
    /// A clip of <paramref name="length"/> seconds. Smooth keys ease out of and into every pose (holds and
    /// one-shots); linear keys suit densely sampled cycles, which then flow without stopping at each key.
    /// </summary>
    public RoleClipBuilder(string name, float length, bool loop, CurveInterpolation interpolation = CurveInterpolation.Smooth)
    {
        _name = name;
        _length = length;
        _loop = loop;
        _interpolation = interpolation;
    }

    /// <summary>
    /// A looping clip sampled from <paramref name="pose"/>, a pose per phase (0 at the start, 1 after a
    /// full cycle): periodic motion written as sines reads best and loops exactly.
    /// </summary>
    public static AnimationClip Cycle(string name, float length, Func<float, RolePose> pose, int samples = 16)
    {
        var builder = new RoleClipBuilder(name, length, loop: true, CurveInterpolation.Linear);
        for (var i = 0; i < samples; i++)
        {
            var phase = (float)i / samples;
            builder.Key(phase * length, pose(phase));
        }

        return builder.Build();
    }

    /// <summary>Adds the pose held at <paramref name="time"/> seconds; keys are given in time order.</summary>
    public RoleClipBuilder Key(float time, RolePose pose)
    {
        _keys.Add((time, pose));
        return this;
    }

    /// <summary>A clip made of one pose with a slow breath, for seated and lying holds that need little motion.</summary>
    public static AnimationClip Hold(string name, RolePose pose, float length = 3f) => new RoleClipBuilder(name, length, loop: true)
        .Key(0f, pose)
        .Key(length / 2f, pose.Bone(RoleRig.Spine2, pose.RotationOf(RoleRig.Spine2) + new Vector3(-2.5f, 0f, 0f)).Move(pose.Shift.Y + 0.004f, pose.Shift.Z, pose.Shift.X))
        .Build();

    public AnimationClip Build()
    {
        var keys = new List<(float Time, RolePose Pose)>(_keys);
        if (_loop && keys[^1].Time < _length)
        {
            keys.Add((_length, keys[0].Pose));
        }

        var clip = new AnimationClip(_name, _loop, _length);
        foreach (var bone in RoleRig.Deforming)
        {
            if (bone.Key == RoleRig.Root)
            {
                continue;
            }

            var rotations = keys.Select(k => (k.Time, Engine.Euler.ToQuaternion(k.Pose.RotationOf(bone.Key)))).ToArray();
            clip.SetRotationCurve(RoleRig.PathOf(bone.Key), new QuaternionCurve(_interpolation, rotations));
        }

        var rest = RoleRig.Get(RoleRig.Root).Offset;
        clip.SetPositionCurve(RoleRig.Root, Vector3Curve.Through(_interpolation, [.. keys.Select(k => (k.Time, rest + k.Pose.Shift))]));
        clip.SetRotationCurve(RoleRig.Root, QuaternionCurve.FromEuler(_interpolation, [.. keys.Select(k => (k.Time, k.Pose.Turn))]));
        return clip;
    }
}
