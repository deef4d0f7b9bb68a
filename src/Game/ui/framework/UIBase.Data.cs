namespace Housewarm.Game.ui;

public abstract partial class UIBase
{
    // Data handed to screens, by screen name. An entry stays until replaced, so a screen opened later
    // without data sees what it was last given.
    private static readonly Dictionary<string, object> m_UIData = [];

    /// <summary>Stores (or replaces) the data the screen <paramref name="uiName"/> reads when it opens.</summary>
    public static void SetUIData(string uiName, object data) => m_UIData[uiName] = data;

    /// <summary>The data last given to <paramref name="uiName"/>, or null.</summary>
    public static object? GetUIData(string uiName) => m_UIData.GetValueOrDefault(uiName);

    /// <summary>Forgets the data of <paramref name="uiName"/>; an empty name does nothing.</summary>
    public static void ClearUIData(string uiName)
    {
        if (!string.IsNullOrEmpty(uiName))
        {
            m_UIData.Remove(uiName);
        }
    }

    /// <summary>Forgets all screen data, as a new run starts with none.</summary>
    internal static void ResetForTests() => m_UIData.Clear();

    /// <summary>This screen's own data (its object is named after the screen).</summary>
    public object? GetUIData() => GetUIData(gameObject.name);
}
