using Housewarm.Engine.Tweens;
using Housewarm.Game.framework;

namespace Housewarm.Game.presentation;

// The display role: made once, then re-dressed for every screen that shows a role.
public sealed partial class RawImagManager
{
    private IPortraitRole? _role;

    /// <summary>
    /// Called by the dressing and profession screens: shows role <paramref name="roleID"/> dressed in
    /// <paramref name="costumeDic"/> and <paramref name="CostumesColorDic"/>, framed on its face and moving to
    /// <paramref name="way"/>. The one display role is reused (it keeps the id it was made with); nothing is stored.
    /// </summary>
    public IPortraitRole? CreateModel(int roleID, CameraMoveTarget way, Dictionary<RoleCostumeType, int> costumeDic,
        Dictionary<RoleCostumeType, int> CostumesColorDic)
    {
        SetRawImageType(RawImageType.Role);
        var parent = RoleParent ?? transform;
        if (_role is null || !_role.transform.IsAlive || parent.childCount == 0)
        {
            _role = PortraitRoles.Factory.CreateRole(roleID, parent, parent.position);
        }
        else
        {
            _role.RefreshAllCostumeOnce(costumeDic);
        }

        if (_role is { } role)
        {
            role.RefreshColor(CostumesColorDic);
            role.transform.localRotation = System.Numerics.Quaternion.Identity;
            changeRole = role.transform;
        }

        Place(FaceCameraPos, FaceCameraRotation);
        CamMove(way);
        AudioManager.GetInstance().PlayMusic(MusicName.ChangeCostume, false, true);
        return _role;
    }

    /// <summary>The display role shown, if any.</summary>
    public IPortraitRole? CurRoleController() => _role;

    /// <summary>Glides the camera to the costume framing (easing out) or the face framing (easing in).</summary>
    public void CamMove(CameraMoveTarget target)
    {
        curCamTarget = target;
        if (RenderCamera is not { } cam)
        {
            return;
        }

        cam.KillTweens();
        var (position, rotation, ease) = target == CameraMoveTarget.COSTUME
            ? (CostumeCameraPos, CostumeCameraRotation, Ease.OutSine)
            : (FaceCameraPos, FaceCameraRotation, Ease.InSine);
        cam.TweenMove(position, duration).SetEase(ease).SetUpdate(true);
        cam.TweenRotate(rotation, duration).SetEase(ease).SetUpdate(true);
    }

    /// <summary>Called by a role screen as it closes: back to the costume framing next time, the camera off, the house music again.</summary>
    public void EndCamMove()
    {
        curCamTarget = CameraMoveTarget.COSTUME;
        RenderCamera?.gameObject.SetActive(false);
        AudioManager.GetInstance().PlayBackgroundMusic();
    }
}
