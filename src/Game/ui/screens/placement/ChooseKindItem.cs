using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One furniture-collection filter button of the placement view. The view creates one per kind when it is
/// first set up and calls <see cref="Init"/> once; switching it on lists only that kind, switching it off lists
/// every kind again.
/// </summary>
public sealed class ChooseKindItem : MonoBehaviour
{
    /// <summary>What the view does when a kind is chosen (its id) or let go (0, every kind).</summary>
    public delegate void OnUpdateDelegate(int kindId, bool bForceUpdate);

    public Toggle? toggle;
    public Image? imgKindIcon;
    public GameObject? imgSelectedIcon;

    private OnUpdateDelegate? _onUpdate;

    public int KindId { get; private set; }

    /// <summary>Called once after the button is copied from its template: picture, group and what a change does.</summary>
    public void Init(int id, ToggleGroup? toggleGroup, OnUpdateDelegate onUpdatePlacementItems)
    {
        KindId = id;
        _onUpdate = onUpdatePlacementItems;
        if (imgKindIcon is not null)
        {
            imgKindIcon.sprite = GameContext.Resources.Load<Sprite>(PlacementSpritePaths.Kind(id));
        }

        imgSelectedIcon?.SetActive(false);
        if (toggle is null)
        {
            return;
        }

        toggle.group = toggleGroup;
        toggle.onValueChanged.AddListener(OnValueChanged);
        ShowState(toggle.isOn);
    }

    private void OnValueChanged(bool isOn)
    {
        ShowState(isOn);
        _onUpdate?.Invoke(isOn ? KindId : 0, false);
    }

    // The button's face and the selected mark follow the toggle.
    private void ShowState(bool isOn)
    {
        if (toggle?.targetGraphic is Image face
            && GameContext.Resources.Load<Sprite>(PlacementSpritePaths.Common(isOn ? PlacementSpritePaths.BtnSel : PlacementSpritePaths.BtnNor)) is { } sprite)
        {
            face.sprite = sprite;
            face.SetNativeSize();
        }

        imgSelectedIcon?.SetActive(isOn);
    }
}
