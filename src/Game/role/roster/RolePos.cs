using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Game.role;

/// <summary>Which stand of the role carousel.</summary>
public enum Direction
{
    front = 0,
    left = 1,
    right = 2,
    back = 3,
}

/// <summary>One stand's way points for one carousel size: the curve a role follows when the carousel turns left or right.</summary>
public sealed class PostionInfo
{
    public int roleNum;
    public List<Transform> LeftPosList = [];
    public List<Transform> rightPosList = [];
}

/// <summary>A stand of the role carousel: which one it is, how a role stands on it and its way points per carousel size.</summary>
public sealed class RolePos : MonoBehaviour
{
    public List<PostionInfo> PosList = [];
    public Direction mPosEnum;
    public Vector3 RoleRotatio;

    private readonly Dictionary<int, PostionInfo> _posDic = [];

    /// <summary>The way points by carousel size, built from <see cref="PosList"/> when the stand is created.</summary>
    public IReadOnlyDictionary<int, PostionInfo> PosDic => _posDic;

    /// <summary>The row for <paramref name="curRoleNum"/> roles; the scene must have one for every size it is used with.</summary>
    public PostionInfo GetPositionInFo(int curRoleNum) =>
        _posDic.TryGetValue(curRoleNum, out var info)
            ? info
            : throw new InvalidOperationException($"Stand {mPosEnum} has no way points for {curRoleNum} roles.");

    /// <summary>The role standing here, or null.</summary>
    public RoleController? GetChildRole() => transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<RoleController>() : null;

    /// <summary>Removes the role standing here at once, before the carousel is filled again.</summary>
    public void ClearChildRole()
    {
        if (transform.childCount > 0)
        {
            Engine!.DestroyImmediate(transform.GetChild(0).gameObject);
        }
    }

    public Vector3 GetRoleLoclRotation() => RoleRotatio;

    /// <summary>Called when the stand is created, and again by scene code that fills <see cref="PosList"/> afterwards.</summary>
    public void BuildPosDic()
    {
        _posDic.Clear();
        foreach (var info in PosList)
        {
            _posDic[info.roleNum] = info;
        }
    }

    protected override void Awake() => BuildPosDic();
}
