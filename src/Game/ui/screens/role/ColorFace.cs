using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// A row of colour buttons for eyes (Bq), hair or skin (Face): one <see cref="ColorButton"/> child per colour of
/// the part's table. <see cref="ColorToggleList"/> is read from them on first use (a copied row reads its own
/// buttons, even when its screen asks before the row woke); the owning screen wires what a chosen colour does
/// when it is first set up.
/// </summary>
public sealed class ColorFace : MonoBehaviour
{
    public RoleCostumeType type;

    [NonSerialized]
    private List<ColorInfo>? _buttons;

    /// <summary>The row's buttons in child order.</summary>
    public List<ColorInfo> ColorToggleList => _buttons ??= gameObject.GetComponentsInChildren<ColorButton>(true)
        .Select(b => new ColorInfo(b.id, type, b.fromHex, b.GetComponent<Toggle>()))
        .ToList();

    /// <summary>Called once by the owning screen: <paramref name="onChosen"/> runs whenever a button is switched on.</summary>
    public void Wire(Action<ColorInfo> onChosen)
    {
        foreach (var info in ColorToggleList)
        {
            var toggle = ToggleOf(info);
            toggle.onValueChanged.RemoveAllListeners();
            toggle.onValueChanged.AddListener(isOn =>
            {
                if (isOn)
                {
                    onChosen(info);
                }
            });
        }
    }

    /// <summary>Switches on the button of <paramref name="colorId"/>, which reports the choice like a press; an unknown id leaves the row as it is.</summary>
    public void Select(int colorId)
    {
        var index = ColorToggleList.FindIndex(c => c.id == colorId);
        if (index >= 0)
        {
            ToggleOf(ColorToggleList[index]).isOn = true;
        }
    }

    /// <summary>The colour button currently on, if any.</summary>
    public ColorInfo? Selected()
    {
        foreach (var info in ColorToggleList)
        {
            if (ToggleOf(info).isOn)
            {
                return info;
            }
        }

        return null;
    }

    /// <summary>A uniformly random button of the row, for the creation screen's dice.</summary>
    public ColorInfo Random(Random random) => ColorToggleList[random.Next(ColorToggleList.Count)];

    private static Toggle ToggleOf(ColorInfo info) =>
        info.toggle as Toggle ?? throw new InvalidOperationException($"Colour button {info.id} of {info.type} has no toggle.");
}
