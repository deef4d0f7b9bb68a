using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

public enum VerticalWrapMode
{
    Truncate,
    Overflow,
}

/// <summary>
/// A text in its rectangle: any character the font covers (Chinese included), rich-text colours, bold,
/// italic and sizes, nine-way alignment, wrapping, line spacing and optional best fit. Glyphs are made at the
/// final pixel size, so the text is sharp at every window size; it is laid out again only when it changed.
/// </summary>
public sealed partial class Text : Graphic
{
    private string _text = "";
    private Font? _font;
    private float _fontSize = 24f;
    private FontStyle _fontStyle;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private float _lineSpacing = 1f;
    private bool _supportRichText = true;
    private HorizontalWrapMode _horizontalOverflow;
    private VerticalWrapMode _verticalOverflow;
    private bool _resizeTextForBestFit;
    private float _resizeTextMinSize = 10f;
    private float _resizeTextMaxSize = 40f;

    [NonSerialized]
    private TextLayout? _layout;

    private int _version;

    /// <summary>The string shown; null shows nothing.</summary>
    public string text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    /// <summary>The font; null uses the UI's default font.</summary>
    public Font? font
    {
        get => _font;
        set => Change(ref _font, value);
    }

    /// <summary>Em size in UI units.</summary>
    public float fontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, value > 0 ? value : 1f);
    }

    public FontStyle fontStyle
    {
        get => _fontStyle;
        set => Change(ref _fontStyle, value);
    }

    public TextAnchor alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    public float lineSpacing
    {
        get => _lineSpacing;
        set => Change(ref _lineSpacing, value);
    }

    public bool supportRichText
    {
        get => _supportRichText;
        set => Change(ref _supportRichText, value);
    }

    public HorizontalWrapMode horizontalOverflow
    {
        get => _horizontalOverflow;
        set => Change(ref _horizontalOverflow, value);
    }

    public VerticalWrapMode verticalOverflow
    {
        get => _verticalOverflow;
        set => Change(ref _verticalOverflow, value);
    }

    public bool resizeTextForBestFit
    {
        get => _resizeTextForBestFit;
        set => Change(ref _resizeTextForBestFit, value);
    }

    public float resizeTextMinSize
    {
        get => _resizeTextMinSize;
        set => Change(ref _resizeTextMinSize, value);
    }

    public float resizeTextMaxSize
    {
        get => _resizeTextMaxSize;
        set => Change(ref _resizeTextMaxSize, value);
    }

    /// <summary>The font drawn with: this text's own, or the UI's default.</summary>
    public Font? fontInUse => _font ?? (Engine is { } engine ? UiSystem.For(engine).DefaultFont : null);

    /// <summary>The layout of the last build; text fields read caret positions from it.</summary>
    public TextLayout cachedLayout => _layout ??= new TextLayout();

    internal override bool PixelSnap => true;

    public override Rendering.Texture2D? mainTexture => null;

    public override void SetNativeSize() => rectTransform.sizeDelta = new System.Numerics.Vector2(preferredWidth, preferredHeight);

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _version++;
            SetVerticesDirty();
        }
    }

    private TextSettings Settings(Font font, float width, float height, float scale) => new(font)
    {
        FontSize = _fontSize,
        Scale = scale,
        Color = color,
        RichText = _supportRichText,
        Bold = _fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic,
        Italic = _fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic,
        Alignment = _alignment,
        LineSpacing = _lineSpacing,
        Wrap = _horizontalOverflow == HorizontalWrapMode.Wrap,
        Truncate = _verticalOverflow == VerticalWrapMode.Truncate,
        Width = width,
        Height = height,
        BestFit = _resizeTextForBestFit,
        MinSize = _resizeTextMinSize,
        MaxSize = _resizeTextMaxSize,
    };
}
