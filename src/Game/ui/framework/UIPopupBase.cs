using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>A popup: a <see cref="UIBase"/> over the view kit's <see cref="UIPopup"/> on the same object.</summary>
public abstract class UIPopupBase : UIKitScreenBase<UIPopup>;
