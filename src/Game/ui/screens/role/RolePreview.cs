using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.role;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The role screens' way to the portrait studio: the one display role, its framing and the picture it renders.
/// Every call does nothing while the studio is not in the scene, so the screens work without a preview.
/// </summary>
public static class RolePreview
{
    private static RawImagManager? Studio => RawImagManager.HasInstance() ? RawImagManager.GetInstance() : null;

    private static IPortraitRole? Role => Studio?.CurRoleController();

    /// <summary>The studio's picture of the display role, for the screens' raw image; null without a studio.</summary>
    public static RenderTexture? Picture => Studio?.changeRenderTexture;

    /// <summary>When a screen shows a role: the display role is made or reused, dressed and coloured, and framed on <paramref name="way"/>.</summary>
    public static void Show(int roleId, CameraMoveTarget way, Dictionary<RoleCostumeType, int> costumes, Dictionary<RoleCostumeType, int> colors) =>
        Studio?.CreateModel(roleId, way, costumes, colors);

    /// <summary>Re-dresses the display role in <paramref name="costumes"/>; nothing is stored.</summary>
    public static void Dress(Dictionary<RoleCostumeType, int> costumes) => Role?.RefreshAllCostumeOnce(costumes);

    /// <summary>Recolours the display role from colour ids; nothing is stored.</summary>
    public static void Colour(Dictionary<RoleCostumeType, int> colors) => Role?.RefreshColor(colors);

    /// <summary>Plays a one-shot on the display role (the twirl after a new top, bottom or shoes).</summary>
    public static void PlayOnce(string clip)
    {
        if (Role?.transform.gameObject.GetComponent<RoleController>() is { } controller)
        {
            controller.PlayOnceAni(clip);
        }
    }

    /// <summary>Moves the studio camera to the face or the whole costume.</summary>
    public static void Frame(CameraMoveTarget target) => Studio?.CamMove(target);

    /// <summary>Turns the display role by a horizontal drag on its picture.</summary>
    public static void Drag(float deltaX) => Studio?.Drag(deltaX);

    /// <summary>When a role screen closes: the studio camera stops and the house music returns.</summary>
    public static void End() => Studio?.EndCamMove();
}
