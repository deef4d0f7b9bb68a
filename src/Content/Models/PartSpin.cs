using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;

namespace Housewarm.Content.Models;

/// <summary>The looping clip of a model's turning parts, for the animator the game plays while the piece is used.</summary>
public static class PartSpin
{
    /// <summary>The animator state the clip plays in.</summary>
    public const string StateName = "Use";

    /// <summary>
    /// The seconds after which every axis of <paramref name="spin"/> has made whole turns, or null when
    /// its axes never line up again (the loop would jump).
    /// </summary>
    public static float? Period(Vector3 spin)
    {
        var speeds = new[] { spin.X, spin.Y, spin.Z }.Select(MathF.Abs).Where(s => s > 0f).ToArray();
        if (speeds.Length == 0)
        {
            return null;
        }

        var period = 360f / speeds.Min();
        return speeds.All(s => MathF.Abs((s * period / 360f) - MathF.Round(s * period / 360f)) < 1e-3f) ? period : null;
    }

    /// <summary>A controller whose one state turns each named part (a child of the art model) about its own axes.</summary>
    public static AnimatorController Controller(string modelName, IReadOnlyList<(SpinDefinition Spin, PartDefinition Part)> parts)
    {
        var clips = parts.Select(p => Period(p.Spin.Spin) ?? 1f).ToArray();
        var length = clips.Max();
        var clip = new AnimationClip($"{modelName}_{StateName}", isLooping: true, length: length);
        foreach (var (spin, part) in parts)
        {
            var period = Period(spin.Spin)!.Value;
            var turns = MathF.Round(length / period);
            var fastest = MathF.Max(MathF.Abs(spin.Spin.X), MathF.Max(MathF.Abs(spin.Spin.Y), MathF.Abs(spin.Spin.Z)));
            var steps = Math.Max(4, (int)MathF.Ceiling(fastest * period * turns / 90f)); // slerp needs steps under 180°
            var rest = Euler.ToQuaternion(part.Rot);
            var keys = Enumerable.Range(0, steps + 1)
                .Select(k => k * length / steps)
                .Select(t => (t, Quaternion.Concatenate(Euler.ToQuaternion(spin.Spin * t), rest)))
                .ToArray();
            clip.SetRotationCurve(part.Name!, new QuaternionCurve(CurveInterpolation.Linear, keys));
        }

        var controller = new AnimatorController($"{modelName}_Animator");
        controller.AddState(StateName, clip);
        return controller;
    }

    /// <summary>Turning parts whose axes never line up again, or whose loops do not fit in the longest one.</summary>
    public static IEnumerable<ModelProblem> Check(string file, IReadOnlyList<SpinDefinition> animated)
    {
        var periods = animated.Select(a => Period(a.Spin)).ToArray();
        var length = periods.Max() ?? 0f;
        for (var i = 0; i < animated.Count; i++)
        {
            if (periods[i] is not { } period)
            {
                yield return new ModelProblem(file, $"animated[{i}].spin", "turns its axes at speeds that never come round together; make each a whole multiple of the slowest");
            }
            else if (MathF.Abs((length / period) - MathF.Round(length / period)) > 1e-3f)
            {
                yield return new ModelProblem(file, $"animated[{i}].spin", $"takes {period:0.###} s a turn, which does not divide the longest turn ({length:0.###} s), so the loop would jump");
            }
        }
    }
}
