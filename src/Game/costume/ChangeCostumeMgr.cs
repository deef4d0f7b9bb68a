using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;

namespace Housewarm.Game.costume;

/// <summary>
/// Dresses one role's model: the skeleton instance (<see cref="FullyRole"/>) with the head and the
/// costume's top, bottom and shoes merged into one skinned body, and face, eyes, hair and glasses on the
/// head bone; the skin, hair and eye colours; the silhouette and level-up looks; props in the hands.
/// One per role, made and kept by the role's controller; every costume change rebuilds the whole body.
/// </summary>
public sealed partial class ChangeCostumeMgr
{
    public const string SkeletonPathName = "Prefabs/Character/RoleSkeleton";
    public const string HeadPathName = "Prefabs/Character/HEAD";
    public const string BodyPathName = "Prefabs/Character/BODY";
    public const string TopPathName = "Prefabs/Character/TOP/";
    public const string BottomPathName = "Prefabs/Character/Bottom/";
    public const string ShoesPathName = "Prefabs/Character/SHOES/";
    public const string FaceName = "Prefabs/Character/FACE/";
    public const string EyePathName = "Prefabs/Character/BQ/";
    public const string HairPathName = "Prefabs/Character/HAIR/";
    public const string GlassPathName = "Prefabs/Character/GLASS/";
    public const string PropPathName = "Prefabs/Character/DJ/";

    public const string FaceParentPath = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Spine2/Bip001 Neck/Bip001 Head/FACE";
    public const string LeftHandPath = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Spine2/Bip001 Neck/Bip001 L Clavicle/Bip001 L UpperArm/Bip001 L Forearm/Bip001 L Hand/Hand";
    public const string RightHandPath = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Spine2/Bip001 Neck/Bip001 R Clavicle/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand/Hand";

    private readonly GameEngine _engine;
    private readonly string _bodyName = BodyPathName;
    private readonly Transform? _faceParent;
    private readonly Transform? _leftHand;
    private readonly Transform? _rightHand;
    private readonly List<string> _costumeNames = [];

    private readonly string _headName = HeadPathName;
    private string _topName;
    private string _bottomName;
    private string _shoesName;
    private string _faceName;
    private string _eyeName;
    private string _hairName;
    private string _glassName;

    /// <summary>
    /// Makes the role's model from the skeleton template and dresses it: model names such as "TOP_3"
    /// per part, and RRGGBB colours of skin, hair and eyes. Called once when the role is set up.
    /// </summary>
    public ChangeCostumeMgr(string topName, string bottomName, string shoesName, string faceName, string eyeName, string hairName, string glassName, string skinColor, string hairColor, string eyesColor)
    {
        _engine = GameContext.Engine;
        FullyRole = _engine.Instantiate(SkeletonPathName)
            ?? throw new InvalidOperationException($"The role skeleton '{SkeletonPathName}' is missing; no role can be built.");
        _faceParent = FullyRole.transform.Find(FaceParentPath);
        _leftHand = FullyRole.transform.Find(LeftHandPath);
        _rightHand = FullyRole.transform.Find(RightHandPath);
        _topName = TopPathName + topName;
        _bottomName = BottomPathName + bottomName;
        _shoesName = ShoesPathName + shoesName;
        _faceName = FaceName + faceName;
        _eyeName = EyePathName + eyeName;
        _hairName = HairPathName + hairName;
        _glassName = GlassPathName + glassName;
        _skinColor = skinColor;
        _hairColor = hairColor;
        _eyesColor = eyesColor;
        CombineToFullyRole();
    }

    /// <summary>The assembled role: the skeleton instance with its animator, body and head parts.</summary>
    public GameObject FullyRole { get; }

    /// <summary>The skinned parts of the last assembly, in order (head, top, bottom, shoes).</summary>
    public IReadOnlyList<string> CostumeNames => _costumeNames;

    /// <summary>The plain body's path; kept for reference, never part of the assembly.</summary>
    public string BodyName => _bodyName;

    /// <summary>The material of the merged body, once assembled.</summary>
    public Material? SkinMaterial => _skinMat;

    /// <summary>The one material of every head-bone part, once assembled.</summary>
    public Material? FaceMaterial => _faceMat;

    /// <summary>The folder of a costume type's models; null for the head and the body, which have none.</summary>
    public static string? FolderOf(RoleCostumeType type) => type switch
    {
        RoleCostumeType.Top => TopPathName,
        RoleCostumeType.Bottom => BottomPathName,
        RoleCostumeType.Shoes => ShoesPathName,
        RoleCostumeType.Glass => GlassPathName,
        RoleCostumeType.Bq => EyePathName,
        RoleCostumeType.Hair => HairPathName,
        RoleCostumeType.Face => FaceName,
        _ => null,
    };

    /// <summary>The resource path of model <paramref name="idx"/> of <paramref name="type"/>, e.g. "Prefabs/Character/HAIR/HAIR_23".</summary>
    public static string PathOf(RoleCostumeType type, int idx) =>
        (FolderOf(type) ?? throw new ArgumentException($"{type} has no costume models.", nameof(type))) + Global.GetCostumeName(type, idx);

    /// <summary>Wears model <paramref name="newIdx"/> for one part and rebuilds the body (the dressing screen, one try-on).</summary>
    public void ChangeCostume(int roleId, RoleCostumeType costumeType, int newIdx)
    {
        ChangeCostumeName(costumeType, newIdx);
        CombineToFullyRole();
        Log.Debug($"Role {roleId} now wears {Global.GetCostumeName(costumeType, newIdx)}");
    }

    /// <summary>Wears every part of <paramref name="costumeInfoDic"/> and rebuilds once (own clothes, a profession suit).</summary>
    public void ChangeAllCostumeOnce(int roleId, IReadOnlyDictionary<RoleCostumeType, int> costumeInfoDic)
    {
        foreach (var (type, idx) in costumeInfoDic)
        {
            ChangeCostumeName(type, idx);
        }

        CombineToFullyRole();
        Log.Debug($"Role {roleId} changed {costumeInfoDic.Count} parts at once");
    }

    private void ChangeCostumeName(RoleCostumeType costumeType, int newIdx)
    {
        var name = Global.GetCostumeName(costumeType, newIdx);
        switch (costumeType)
        {
            case RoleCostumeType.Top: _topName = TopPathName + name; break;
            case RoleCostumeType.Bottom: _bottomName = BottomPathName + name; break;
            case RoleCostumeType.Shoes: _shoesName = ShoesPathName + name; break;
            case RoleCostumeType.Glass: _glassName = GlassPathName + name; break;
            case RoleCostumeType.Bq: _eyeName = EyePathName + name; break;
            case RoleCostumeType.Hair: _hairName = HairPathName + name; break;
            case RoleCostumeType.Face: _faceName = FaceName + name; break;
            default: break; // the head is fixed and the body is not worn
        }
    }
}
