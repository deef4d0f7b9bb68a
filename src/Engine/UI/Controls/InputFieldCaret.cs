using System.Numerics;

namespace Housewarm.Engine.UI;

/// <summary>
/// Draws a text field's selection and caret over its text, from the text's own layout. Made by the field
/// itself as a child of its text; rebuilt only when the caret moves, the text changes or the caret blinks.
/// </summary>
internal sealed class InputFieldCaret : Graphic
{
    private bool _visible;

    [NonSerialized]
    private InputField? _field;

    public InputField? Field
    {
        get => _field;
        set => _field = value;
    }

    /// <summary>Shows or hides the caret line; called by the field every frame with the blink.</summary>
    public void SetVisible(bool visible)
    {
        if (_visible != visible)
        {
            _visible = visible;
            SetVerticesDirty();
        }
    }

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        var field = _field;
        var text = field?.textComponent;
        if (field is null || text is null || !field.isFocused || text.UpdateLayoutNow() is not { } layout)
        {
            return;
        }

        var r = rectTransform.rect;
        var inv = 1f / text.canvasScale;
        var (start, end, caret, _) = field.CaretRange;
        if (end > start)
        {
            // One band per line the selection crosses.
            foreach (var line in layout.Lines)
            {
                var from = float.NaN;
                var to = 0f;
                for (var i = line.First; i < line.First + line.Count; i++)
                {
                    var c = layout.Chars[i];
                    if (c.Source >= start && c.Source < end)
                    {
                        from = float.IsNaN(from) ? c.X : from;
                        to = c.X + c.Advance;
                    }
                }

                if (!float.IsNaN(from))
                {
                    var band = Rect.MinMaxRect(r.xMin + (from * inv), r.yMax - ((line.Top + line.Height) * inv), r.xMin + (to * inv), r.yMax - (line.Top * inv));
                    mesh.AddRect(band, Vector2.Zero, Vector2.One, field.selectionColor);
                }
            }
        }

        if (_visible)
        {
            var place = layout.CaretAt(caret);
            var x = r.xMin + (place.X * inv);
            var line = Rect.MinMaxRect(x, r.yMax - ((place.Top + place.Height) * inv), x + field.caretWidth, r.yMax - (place.Top * inv));
            mesh.AddRect(line, Vector2.Zero, Vector2.One, field.caretColor);
        }
    }
}
