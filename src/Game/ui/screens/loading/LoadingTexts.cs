namespace Housewarm.Game.ui.screens;

/// <summary>The text-table keys the loading screen shows.</summary>
public static class LoadingTexts
{
    public const string Loading = "正在加载...";
}
