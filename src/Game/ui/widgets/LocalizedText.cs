using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;

namespace Housewarm.Game.ui;

/// <summary>
/// A fixed label of a template (a button caption, a heading): when the screen is created its text is taken
/// from the text table by its Chinese key, so the player reads it in their language.
/// </summary>
public sealed class LocalizedText : MonoBehaviour
{
    /// <summary>Template: the text table key, the simplified Chinese text itself.</summary>
    public string key = "";

    /// <summary>Looks the text up again, after the language setting changed.</summary>
    public void Refresh()
    {
        if (GetComponent<Text>() is { } text && key.Length > 0)
        {
            text.text = TextManager.instance.GetText(key);
        }
    }

    protected override void Awake() => Refresh();
}
