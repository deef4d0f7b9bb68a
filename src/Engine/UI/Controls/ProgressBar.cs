namespace Housewarm.Engine.UI;

/// <summary>
/// Shows progress from <see cref="minValue"/> to <see cref="maxValue"/>: a filled image's amount, or a fill
/// rectangle stretched from the left (which keeps a rounded bar's ends round). Loading screens and income
/// bars use it.
/// </summary>
public sealed class ProgressBar : Behaviour
{
    private float _value;

    public RectTransform rectTransform => (RectTransform)transform;

    public float minValue { get; set; }

    public float maxValue { get; set; } = 1f;

    /// <summary>An image of type Filled whose amount follows the progress.</summary>
    public Image? fillImage { get; set; }

    /// <summary>A rectangle whose right anchor follows the progress.</summary>
    public RectTransform? fillRect { get; set; }

    public UIEvent<float> onValueChanged { get; private set; } = new();

    public float value
    {
        get => _value;
        set
        {
            var v = float.IsNaN(value) ? minValue : Math.Clamp(value, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
            var changed = v != _value;
            _value = v;
            UpdateVisuals();
            if (changed)
            {
                onValueChanged.Invoke(v);
            }
        }
    }

    /// <summary>Progress as 0..1.</summary>
    public float normalizedValue => maxValue == minValue ? 0f : Math.Clamp((_value - minValue) / (maxValue - minValue), 0f, 1f);

    /// <summary>Back to the start, as a loading screen does when it opens.</summary>
    public void ResetToMin() => value = minValue;

    protected override void OnEnable() => UpdateVisuals();

    internal override void ResetEngineState()
    {
        base.ResetEngineState();
        onValueChanged = new UIEvent<float>();
    }

    private void UpdateVisuals()
    {
        var n = normalizedValue;
        if (fillImage is { IsAlive: true } image)
        {
            image.fillAmount = n;
        }

        if (fillRect is { IsAlive: true } rect)
        {
            rect.anchorMin = new System.Numerics.Vector2(0f, rect.anchorMin.Y);
            rect.anchorMax = new System.Numerics.Vector2(n, rect.anchorMax.Y);
        }
    }
}
