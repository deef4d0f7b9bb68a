using System.Globalization;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// What a kind row and the kind detail both show of a furniture collection: its picture, name, description and
/// how much of it the player owns, as a bar and "{0}/{1}". Filled by its owner each time it shows a kind.
/// </summary>
public sealed class KindCard : MonoBehaviour
{
    /// <summary>The kind pictures are "kind_" + the kind id.</summary>
    public const string IconPrefix = "kind_";

    public Image? imgIcon;
    public Text? txtName;
    public Text? txtDes;
    public Image? imgProgress;
    public Text? txtProgress;

    /// <summary>The picture name of kind <paramref name="kindId"/>.</summary>
    public static string IconName(int kindId) => IconPrefix + kindId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows <paramref name="kind"/> with the player's current progress in it.</summary>
    public void Show(PlacementKindConfigItem kind)
    {
        if (imgIcon is not null && Global.GetResSprite(ImgResType.PlacementKindIcon, IconName(kind.id)) is { } sprite)
        {
            imgIcon.sprite = sprite;
        }

        PopupTexts.Set(txtName, PopupTexts.Get(kind.name ?? ""));
        PopupTexts.Set(txtDes, PopupTexts.Get(kind.des ?? ""));
        var owned = GlobalSaveData.instance.GetOwnedPlacementCountByKindId(kind.id);
        var total = kind.GetTotalItemCount();
        PopupTexts.Fill(imgProgress, total > 0 ? (float)owned / total : 0f);
        PopupTexts.Set(txtProgress, PopupTexts.Fraction(owned, total));
    }

    /// <summary>A bonus percentage: <paramref name="kindValue"/> 0.03 gives "3".</summary>
    public static string Percent(float kindValue) => PopupTexts.Number(MathF.Round(kindValue * 100f, 2));
}
