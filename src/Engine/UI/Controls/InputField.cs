using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// A text box the player types into: any script including Chinese (typed text arrives whole from the input
/// method), a blinking caret, selection with the mouse or Shift and the arrows, Ctrl+A/C/V/X through the
/// clipboard, Backspace/Delete/Home/End, a length limit counted in characters, read-only mode and a
/// placeholder. Control characters are never inserted. Clicking it gives it the keyboard; Enter submits a
/// single-line field, Esc puts back the text it had when editing began, and losing the focus ends editing.
/// </summary>
public sealed partial class InputField : Selectable, IUpdateSelectedHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler, ISubmitHandler
{
    public enum LineType
    {
        SingleLine,

        /// <summary>Wraps, but Enter submits.</summary>
        MultiLineSubmit,

        /// <summary>Wraps, and Enter starts a new line.</summary>
        MultiLineNewline,
    }

    public enum ContentType
    {
        Standard,
        IntegerNumber,
        DecimalNumber,

        /// <summary>Shown as dots; never copied.</summary>
        Password,
    }

    private string _text = "";
    private string _original = "";
    private Text? _textComponent;
    private int _caret;
    private int _anchor;
    private float _blinkStart;
    private bool _focused;

    [NonSerialized]
    private InputFieldCaret? _caretGraphic;

    public UIEvent<string> onValueChanged { get; private set; } = new();

    /// <summary>Editing ended (focus lost, Enter or Esc), with the final text.</summary>
    public UIEvent<string> onEndEdit { get; private set; } = new();

    /// <summary>Enter pressed in a field that submits, with the text.</summary>
    public UIEvent<string> onSubmit { get; private set; } = new();

    /// <summary>The text shown; rich-text tags typed by the player are shown as typed.</summary>
    public Text? textComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            if (value is not null)
            {
                value.supportRichText = false;
                Show();
            }
        }
    }

    /// <summary>Shown while the field is empty (a hint such as "请输入名字").</summary>
    public Graphic? placeholder { get; set; }

    /// <summary>The most characters the field holds; 0 for no limit. Characters, not UTF-16 units: "小明" is 2.</summary>
    public int characterLimit { get; set; }

    public bool readOnly { get; set; }

    public LineType lineType { get; set; } = LineType.SingleLine;

    public ContentType contentType { get; set; } = ContentType.Standard;

    /// <summary>Blinks per second.</summary>
    public float caretBlinkRate { get; set; } = 0.85f;

    /// <summary>Caret width in UI units.</summary>
    public float caretWidth { get; set; } = 2f;

    public Color caretColor { get; set; } = new(0.2f, 0.15f, 0.1f);

    public Color selectionColor { get; set; } = new(0.66f, 0.81f, 1f, 0.75f);

    public bool multiLine => lineType != LineType.SingleLine;

    /// <summary>True while the field has the keyboard.</summary>
    public bool isFocused => _focused;

    /// <summary>The text; setting it applies the limit and the content rules, and tells the listeners when it changed.</summary>
    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    public int caretPosition
    {
        get => _caret;
        set => SetSelection(value, value);
    }

    /// <summary>Where a selection began; equal to the caret when nothing is selected.</summary>
    public int selectionAnchorPosition => _anchor;

    public bool hasSelectedText => _anchor != _caret;

    public string selectedText => _text[Math.Min(_anchor, _caret)..Math.Max(_anchor, _caret)];

    protected override bool selectOnPress => true;

    /// <summary>Sets the text without calling the value listeners (a screen filling in a saved name).</summary>
    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Gives the field the keyboard, as a click does.</summary>
    public void ActivateInputField() => Select();

    /// <summary>Takes the keyboard away and ends editing.</summary>
    public void DeactivateInputField()
    {
        if (Engine is { } engine && EventSystem.For(engine).currentSelectedGameObject == gameObject)
        {
            EventSystem.For(engine).SetSelectedGameObject(null);
        }
        else
        {
            EndEdit();
        }
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        if (!IsInteractable())
        {
            return;
        }

        _focused = true;
        _original = _text;
        RestartBlink();
        Show();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        EndEdit();
    }

    public void OnSubmit(BaseEventData eventData)
    {
        // Enter while focused is handled with the other keys; this comes from the focus without editing.
        eventData.Use();
    }

    protected override void Update()
    {
        base.Update();
        if (placeholder is { IsAlive: true } p)
        {
            p.enabled = _text.Length == 0;
        }

        _caretGraphic?.SetVisible(_focused && IsCaretOn());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_focused)
        {
            DeactivateInputField();
        }
    }

    internal override void ResetEngineState()
    {
        base.ResetEngineState();
        onValueChanged = new UIEvent<string>();
        onEndEdit = new UIEvent<string>();
        onSubmit = new UIEvent<string>();
    }

    private void EndEdit()
    {
        if (!_focused)
        {
            return;
        }

        _focused = false;
        _anchor = _caret;
        Show();
        onEndEdit.Invoke(_text);
    }

    private bool IsCaretOn()
    {
        if (hasSelectedText || caretBlinkRate <= 0)
        {
            return true;
        }

        var period = 1f / caretBlinkRate;
        return (Engine!.Time.unscaledTime - _blinkStart) % period < period / 2;
    }

    private void RestartBlink() => _blinkStart = Engine?.Time.unscaledTime ?? 0f;
}
