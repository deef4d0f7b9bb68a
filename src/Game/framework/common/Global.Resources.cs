using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Game.framework;

// Pictures and materials the screens look up by name.
public static partial class Global
{
    public const string GreyBtnMatPath = "Image/Common/material_grey";
    public const string ProfessCircleFolder = "Image/ProfessCircle/";

    private static Material? _greyBtnMat;

    /// <summary>The grey material of disabled buttons, loaded on first use and kept for the run.</summary>
    public static Material? GreyBtnMat => _greyBtnMat ??= GameContext.Resources.Load<Material>(GreyBtnMatPath);

    /// <summary>
    /// The sprite "Image/" + the kind's name + "/" + <paramref name="name"/> ("Image/PlacementIcon/Sofa_1"), or null
    /// (logged) when there is none. Called by the screens as they fill their item cells.
    /// </summary>
    public static Sprite? GetResSprite(ImgResType imgResType, string name) =>
        GameContext.Resources.Load<Sprite>($"Image/{imgResType}/{name}");

    /// <summary>The ring drawn around a profession's icon: "Image/ProfessCircle/" + the profession's number.</summary>
    public static Sprite? GetProfessCircel(Professional type) =>
        GameContext.Resources.Load<Sprite>(ProfessCircleFolder + ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Forgets the loaded material, as a new run has none.</summary>
    internal static void ResetResourcesForTests() => _greyBtnMat = null;
}
