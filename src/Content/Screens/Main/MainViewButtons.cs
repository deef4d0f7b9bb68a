using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Main;

/// <summary>
/// The main view's feature buttons: daily things down the left (tasks, daily rewards, double income, the
/// sponsor, settings), the family and progress down the right (family, wardrobe, careers, level, map), and
/// building and shopping at the bottom, with the debug button beside them in debug builds.
/// </summary>
internal static class MainViewButtons
{
    public static void Build(Transform root, MainView view)
    {
        var left = Column(root, "LeftButtons", RectLayout.TopLeft, 78);
        view.TaskBtn = HudParts.RoundButton(left, "TaskBtn", UiIcon.Task, "任务");
        view.SevenDayBtn = HudParts.RoundButton(left, "SevenDayBtn", UiIcon.Calendar, "七日签到");
        view.DoubleAdBtn = HudParts.RoundButton(left, "DoubleIncomeBtn", UiIcon.DoubleIncome, "双倍收入");
        view.AdButton = HudParts.RoundButton(left, "AdBtn", UiIcon.Video, "赞助");
        view.SettingBtn = HudParts.RoundButton(left, "SettingBtn", UiIcon.Settings, "设置");

        var right = Column(root, "RightButtons", RectLayout.TopRight, -78);
        view.FamilyBtn = HudParts.RoundButton(right, "FamilyBtn", UiIcon.People, "家人");
        view.ChangeBtn = HudParts.RoundButton(right, "ChangeBtn", UiIcon.Wardrobe, "换装");
        view.ProfessionalBtn = HudParts.RoundButton(right, "ProfessionBtn", UiIcon.Profession, "职业生涯");
        view.LevelBtn = HudParts.RoundButton(right, "LevelBtn", UiIcon.Level, "等级");
        view.HouseBtn = HudParts.RoundButton(right, "HouseBtn", UiIcon.Map, "地图");

        var bottom = Ui.Element(root, "BottomButtons");
        bottom.At(RectLayout.BottomCenter, new Vector2(0, 40), new Vector2(420, 100));
        var row = bottom.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 48;
        row.childAlignment = TextAnchor.MiddleCenter;
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        view.DebugBtn = HudParts.RoundButton(bottom, "DebugBtn", UiIcon.Debug, "调试", 76);
        view.StorageBtn = HudParts.RoundButton(bottom, "StorageBtn", UiIcon.Storage, "收纳", 92);
        view.ShopBtn = HudParts.RoundButton(bottom, "ShopBtn", UiIcon.Store, "商店", 92);
        ((Image)view.ShopBtn.targetGraphic!).color = UiPalette.Peach;
    }

    // A column of buttons hanging from below the top bar, its centre line <paramref name="x"/> from the side.
    private static RectTransform Column(Transform root, string name, Vector2 corner, float x)
    {
        var column = Ui.Element(root, name);
        column.At(corner, new Vector2(x, -128), new Vector2(110, 540));
        column.pivot = new Vector2(0.5f, 1f);
        column.anchoredPosition = new Vector2(x, -128);
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 30;
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return column;
    }
}
