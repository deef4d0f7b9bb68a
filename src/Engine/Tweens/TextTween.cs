namespace Housewarm.Engine.Tweens;

/// <summary>
/// Reveals a text character by character over its duration, handing each new partial string to a setter
/// (only when it changes). Rich-text tags are honoured and count for nothing; the last step shows the text
/// exactly as given.
/// </summary>
public sealed class TextTween : Tween
{
    private readonly Action<string> _setter;
    private readonly string _text;
    private RichTextReveal? _reveal;
    private int _shown = -1;

    internal TextTween(Action<string> setter, string text, float duration)
        : base(duration, Ease.Linear)
    {
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _text = text ?? throw new ArgumentNullException(nameof(text));
    }

    /// <summary>The number of characters being revealed, tags excluded.</summary>
    public int VisibleCount => (_reveal ??= new RichTextReveal(_text)).VisibleCount;

    private protected override void OnBegin() => _reveal ??= new RichTextReveal(_text);

    private protected override void Apply(float eased, int increments)
    {
        var total = _reveal!.VisibleCount;

        // A hair of slack so a character due exactly on a frame shows on that frame despite float rounding.
        var count = Math.Clamp((int)MathF.Floor((eased * total) + 1e-4f), 0, total);

        // The end always shows the text as given, even one made of tags only.
        var key = eased >= 1f ? total + 1 : count;
        if (key == _shown)
        {
            return;
        }

        _shown = key;
        _setter(key > total ? _text : _reveal.Prefix(count));
    }
}
