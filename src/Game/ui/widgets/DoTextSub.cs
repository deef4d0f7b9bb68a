using System.Collections;
using System.Globalization;
using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>
/// Types a text into the text element on the same object one character every <see cref="time"/> seconds,
/// then calls back. Used where a character introduces a career.
/// </summary>
public sealed class DoTextSub : MonoBehaviour
{
    /// <summary>Template: game seconds per character.</summary>
    public float time = 0.1f;

    /// <summary>The full text to type; the caller sets it before playing.</summary>
    public string _text = "";

    private Coroutine? _typing;

    /// <summary>The text element typed into.</summary>
    public Text? Context => GetComponent<Text>();

    /// <summary>Clears the text and types <see cref="_text"/>; <paramref name="act"/> runs after the last character (at once for an empty text).</summary>
    public void PlayContextText(Action? act)
    {
        StopTyping();
        ClearTextContent();
        if (string.IsNullOrEmpty(_text))
        {
            act?.Invoke();
            return;
        }

        _typing = StartCoroutine(Type(_text, act));
    }

    /// <summary>Empties the text (and stops typing).</summary>
    public void ClearTextContent()
    {
        if (Context is { } text)
        {
            text.text = "";
        }
    }

    protected override void OnDisable() => StopTyping();

    private void StopTyping()
    {
        if (_typing is not null)
        {
            StopCoroutine(_typing);
            _typing = null;
        }
    }

    // Whole characters: a surrogate pair or a combining mark is never shown half typed.
    private IEnumerator Type(string full, Action? act)
    {
        var shown = 0;
        var elements = StringInfo.GetTextElementEnumerator(full);
        while (elements.MoveNext())
        {
            shown += elements.GetTextElement().Length;
            if (Context is { } text)
            {
                text.text = full[..shown];
            }

            yield return new WaitForSeconds(time);
        }

        _typing = null;
        act?.Invoke();
    }
}
