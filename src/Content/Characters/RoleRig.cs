using System.Numerics;

namespace Housewarm.Content.Characters;

/// <summary>
/// The family's one skeleton as data: every bone's name, parent and offset in the bind pose (standing,
/// arms down, no rotations), in the skeleton root's space with y up and +Z forward. The skeleton template,
/// the clips and the weight painting of every part read this table, so they always agree.
/// A chibi is about 1.1 m tall: a head of 0.46 m on a small body.
/// </summary>
public static class RoleRig
{
    public const string Root = "Bip001";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Spine = "Bip001 Spine";
    public const string Spine1 = "Bip001 Spine1";
    public const string Spine2 = "Bip001 Spine2";
    public const string Neck = "Bip001 Neck";
    public const string Head = "Bip001 Head";
    public const string Face = "FACE";
    public const string LClavicle = "Bip001 L Clavicle";
    public const string LUpperArm = "Bip001 L UpperArm";
    public const string LForearm = "Bip001 L Forearm";
    public const string LHand = "Bip001 L Hand";
    public const string RClavicle = "Bip001 R Clavicle";
    public const string RUpperArm = "Bip001 R UpperArm";
    public const string RForearm = "Bip001 R Forearm";
    public const string RHand = "Bip001 R Hand";
    public const string LThigh = "Bip001 L Thigh";
    public const string LCalf = "Bip001 L Calf";
    public const string LFoot = "Bip001 L Foot";
    public const string RThigh = "Bip001 R Thigh";
    public const string RCalf = "Bip001 R Calf";
    public const string RFoot = "Bip001 R Foot";

    /// <summary>The child of each hand bone that props hang on: the palm's grip point.</summary>
    public const string Grip = "Hand";

    /// <summary>Table keys of the two grips (both objects are called <see cref="Grip"/>).</summary>
    public const string LGrip = "L Grip";
    public const string RGrip = "R Grip";

    /// <summary>The head's radius. The FACE bone marks the head's centre; face, eyes, hair and glasses are modelled around it.</summary>
    public const float HeadRadius = 0.23f;

    /// <summary>Every bone in parent-first order. The character's left is −X (it faces +Z).</summary>
    public static IReadOnlyList<RigBone> Bones { get; } =
    [
        new(Root, null, new Vector3(0f, 0.36f, 0f)),
        new(Pelvis, Root, Vector3.Zero),
        new(Spine, Pelvis, new Vector3(0f, 0.05f, 0f)),
        new(Spine1, Spine, new Vector3(0f, 0.07f, 0f)),
        new(Spine2, Spine1, new Vector3(0f, 0.07f, 0f)),
        new(Neck, Spine2, new Vector3(0f, 0.06f, 0f)),
        new(Head, Neck, new Vector3(0f, 0.035f, 0f)),
        new(Face, Head, new Vector3(0f, HeadRadius - 0.01f, 0.01f)),
        new(LClavicle, Neck, new Vector3(-0.03f, -0.025f, 0f)),
        new(LUpperArm, LClavicle, new Vector3(-0.075f, 0f, 0f)),
        new(LForearm, LUpperArm, new Vector3(-0.012f, -0.12f, 0f)),
        new(LHand, LForearm, new Vector3(-0.008f, -0.1f, 0f)),
        new(LGrip, LHand, new Vector3(0f, -0.045f, 0.01f), Grip),
        new(RClavicle, Neck, new Vector3(0.03f, -0.025f, 0f)),
        new(RUpperArm, RClavicle, new Vector3(0.075f, 0f, 0f)),
        new(RForearm, RUpperArm, new Vector3(0.012f, -0.12f, 0f)),
        new(RHand, RForearm, new Vector3(0.008f, -0.1f, 0f)),
        new(RGrip, RHand, new Vector3(0f, -0.045f, 0.01f), Grip),
        new(LThigh, Pelvis, new Vector3(-0.065f, -0.02f, 0f)),
        new(LCalf, LThigh, new Vector3(0f, -0.15f, 0f)),
        new(LFoot, LCalf, new Vector3(0f, -0.145f, 0f)),
        new(RThigh, Pelvis, new Vector3(0.065f, -0.02f, 0f)),
        new(RCalf, RThigh, new Vector3(0f, -0.15f, 0f)),
        new(RFoot, RCalf, new Vector3(0f, -0.145f, 0f)),
    ];

    /// <summary>The bones a skinned part may be weighted to: every bone but the FACE marker and the grips.</summary>
    public static IReadOnlyList<RigBone> Deforming { get; } = [.. Bones.Where(b => b.ObjectName != Face && b.ObjectName != Grip)];

    private static readonly Dictionary<string, RigBone> ByKey = Bones.ToDictionary(b => b.Key, StringComparer.Ordinal);

    /// <summary>The bone table entry of <paramref name="key"/>.</summary>
    public static RigBone Get(string key) => ByKey[key];

    /// <summary>The path of a bone below the skeleton root, as animation curves and bone lookups name it ("Bip001/Bip001 Pelvis/…").</summary>
    public static string PathOf(string key)
    {
        var bone = Get(key);
        return bone.Parent is null ? bone.ObjectName : PathOf(bone.Parent) + "/" + bone.ObjectName;
    }

    /// <summary>Where a bone's joint stands in the bind pose, in the skeleton root's space.</summary>
    public static Vector3 BindPosition(string key)
    {
        var bone = Get(key);
        return bone.Parent is null ? bone.Offset : BindPosition(bone.Parent) + bone.Offset;
    }
}

/// <summary>
/// One bone of <see cref="RoleRig"/>: <paramref name="Key"/> identifies it in the table (the object's
/// name, except for the two grips that share the name "Hand"), <paramref name="Offset"/> places it from its parent.
/// </summary>
public sealed record RigBone(string Key, string? Parent, Vector3 Offset, string? Name = null)
{
    /// <summary>The name of the bone's object in the skeleton.</summary>
    public string ObjectName => Name ?? Key;
}
