namespace Housewarm.Game.config;

/// <summary>The language choice of the settings screen: follow the system, or one of the three text columns.</summary>
public enum GameLanguage
{
    /// <summary>Follow the system language (the default).</summary>
    System = 0,

    /// <summary>Simplified Chinese, zh-CN.</summary>
    ZhCN = 1,

    /// <summary>Traditional Chinese, zh-TW.</summary>
    ZhTW = 2,

    /// <summary>English, en.</summary>
    En = 3,
}
