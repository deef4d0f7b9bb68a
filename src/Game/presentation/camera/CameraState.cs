using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Game.presentation;

/// <summary>A free-flight camera pose as yaw, pitch and roll (degrees) and a position; the controller keeps a target and a shown one.</summary>
public sealed class CameraState
{
    public float yaw;
    public float pitch;
    public float roll;
    public float x;
    public float y;
    public float z;

    /// <summary>Takes the pose of <paramref name="t"/>; called when the controller is switched on.</summary>
    public void SetFromTransform(Transform t)
    {
        var angles = t.eulerAngles;
        (pitch, yaw, roll) = (angles.X, angles.Y, angles.Z);
        (x, y, z) = (t.position.X, t.position.Y, t.position.Z);
    }

    /// <summary>Moves by <paramref name="translation"/> given in the pose's own axes (forward is where it looks).</summary>
    public void Translate(Vector3 translation)
    {
        var moved = Vector3.Transform(translation, Euler.ToQuaternion(pitch, yaw, roll));
        x += moved.X;
        y += moved.Y;
        z += moved.Z;
    }

    /// <summary>Covers the shares <paramref name="positionShare"/> and <paramref name="rotationShare"/> (0..1) of the way to <paramref name="target"/>.</summary>
    public void LerpTowards(CameraState target, float positionShare, float rotationShare)
    {
        yaw = float.Lerp(yaw, target.yaw, rotationShare);
        pitch = float.Lerp(pitch, target.pitch, rotationShare);
        roll = float.Lerp(roll, target.roll, rotationShare);
        x = float.Lerp(x, target.x, positionShare);
        y = float.Lerp(y, target.y, positionShare);
        z = float.Lerp(z, target.z, positionShare);
    }

    /// <summary>Puts <paramref name="t"/> in this pose.</summary>
    public void UpdateTransform(Transform t)
    {
        t.rotation = Euler.ToQuaternion(pitch, yaw, roll);
        t.position = new Vector3(x, y, z);
    }
}
