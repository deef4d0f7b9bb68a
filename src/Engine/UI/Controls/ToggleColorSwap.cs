using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// Gives a graphic one colour while its toggle is on and another while off (a tab's label turning white on
/// coral). A component rather than a listener, so it survives being copied with its template.
/// </summary>
public sealed class ToggleColorSwap : MonoBehaviour
{
    public Toggle? toggle { get; set; }

    public Graphic? target { get; set; }

    public Color onColor { get; set; } = Color.white;

    public Color offColor { get; set; } = Color.black;

    /// <summary>After every update, so a toggle switched this frame shows its colour this frame.</summary>
    protected override void LateUpdate()
    {
        if (toggle is { IsAlive: true } t && target is { IsAlive: true } g)
        {
            g.color = t.isOn ? onColor : offColor;
        }
    }
}
