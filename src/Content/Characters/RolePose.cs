using System.Numerics;

namespace Housewarm.Content.Characters;

/// <summary>
/// One key pose of a clip: a rotation per bone (Euler degrees, from the bind pose) and the root's shift
/// and turn. Unnamed bones stand as bound. Poses are values: every change returns a new pose, so the
/// clips read as a base pose with a few changes. Angles: X forward is negative for limbs (−90 lifts a
/// thigh level), positive bends a knee or leans the spine forward; Z lifts an arm sideways (left −, right +).
/// </summary>
public sealed class RolePose
{
    private readonly Dictionary<string, Vector3> _rotations;

    private RolePose(Dictionary<string, Vector3> rotations, Vector3 shift, Vector3 turn)
    {
        _rotations = rotations;
        Shift = shift;
        Turn = turn;
    }

    /// <summary>Standing relaxed: arms a little away from the body.</summary>
    public static RolePose Stand { get; } = new RolePose([], Vector3.Zero, Vector3.Zero)
        .Bone(RoleRig.LUpperArm, 0f, 0f, -7f).Bone(RoleRig.RUpperArm, 0f, 0f, 7f)
        .Bone(RoleRig.LForearm, -8f).Bone(RoleRig.RForearm, -8f);

    /// <summary>Sitting on a seat about 0.3 m high: thighs level, shins down, hands on the thighs.</summary>
    public static RolePose Seated { get; } = Stand
        .Legs(new Vector3(-88f, 0f, -3f), new Vector3(86f, 0f, 0f), new Vector3(-88f, 0f, 3f), new Vector3(86f, 0f, 0f))
        .Arms(new Vector3(-25f, 0f, -8f), new Vector3(-45f, 0f, 0f), new Vector3(-25f, 0f, 8f), new Vector3(-45f, 0f, 0f))
        .Move(-0.02f);

    /// <summary>The root's shift from its bind position, in metres.</summary>
    public Vector3 Shift { get; }

    /// <summary>The root's turn, in Euler degrees.</summary>
    public Vector3 Turn { get; }

    /// <summary>The bones this pose turns.</summary>
    public IEnumerable<string> Bones => _rotations.Keys;

    /// <summary>The rotation of <paramref name="key"/> in this pose; zero for bones it leaves as bound.</summary>
    public Vector3 RotationOf(string key) => _rotations.GetValueOrDefault(key);

    public RolePose Bone(string key, float x, float y = 0f, float z = 0f) => Bone(key, new Vector3(x, y, z));

    public RolePose Bone(string key, Vector3 degrees)
    {
        var copy = new Dictionary<string, Vector3>(_rotations) { [key] = degrees };
        return new RolePose(copy, Shift, Turn);
    }

    /// <summary>Both arms: upper arm and forearm of the left, then of the right.</summary>
    public RolePose Arms(Vector3 leftUpper, Vector3 leftFore, Vector3 rightUpper, Vector3 rightFore) =>
        Bone(RoleRig.LUpperArm, leftUpper).Bone(RoleRig.LForearm, leftFore).Bone(RoleRig.RUpperArm, rightUpper).Bone(RoleRig.RForearm, rightFore);

    /// <summary>Both legs: thigh and calf of the left, then of the right.</summary>
    public RolePose Legs(Vector3 leftThigh, Vector3 leftCalf, Vector3 rightThigh, Vector3 rightCalf) =>
        Bone(RoleRig.LThigh, leftThigh).Bone(RoleRig.LCalf, leftCalf).Bone(RoleRig.RThigh, rightThigh).Bone(RoleRig.RCalf, rightCalf);

    /// <summary>Spine, chest and head together, the usual way a body leans and looks.</summary>
    public RolePose Body(float lean, float twist = 0f, float tilt = 0f, float nod = 0f) =>
        Bone(RoleRig.Spine, lean * 0.4f, twist * 0.5f, tilt * 0.5f).Bone(RoleRig.Spine2, lean * 0.6f, twist * 0.5f, tilt * 0.5f)
            .Bone(RoleRig.Head, nod, -twist * 0.5f, -tilt * 0.6f);

    /// <summary>Shifts the root (y up, z forward), replacing any earlier shift.</summary>
    public RolePose Move(float y, float z = 0f, float x = 0f) => new(_rotations, new Vector3(x, y, z), Turn);

    /// <summary>Turns the root, replacing any earlier turn.</summary>
    public RolePose Rotate(float x, float y = 0f, float z = 0f) => new(_rotations, Shift, new Vector3(x, y, z));

    /// <summary>The same pose with left and right swapped, as the other half of a walk cycle.</summary>
    public RolePose Mirrored()
    {
        var copy = new Dictionary<string, Vector3>();
        foreach (var (key, r) in _rotations)
        {
            copy[Swap(key)] = new Vector3(r.X, -r.Y, -r.Z);
        }

        return new RolePose(copy, Shift with { X = -Shift.X }, Turn with { Y = -Turn.Y, Z = -Turn.Z });
    }

    private static string Swap(string key) =>
        key.Contains(" L ", StringComparison.Ordinal) ? key.Replace(" L ", " R ", StringComparison.Ordinal)
        : key.Contains(" R ", StringComparison.Ordinal) ? key.Replace(" R ", " L ", StringComparison.Ordinal)
        : key;
}
