using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>The welcome popup "CreateRole" of the first game: its one button opens the creation screen.</summary>
public sealed class CreateRole : UIPopupBase
{
    public Button? BtnCreate;

    public override void OnPageInit()
    {
        base.OnPageInit();
        BtnCreate?.onClick.AddListener(OnCreateClick);
    }

    /// <summary>The create button: this popup closes and the creation screen opens.</summary>
    public void OnCreateClick()
    {
        HideUI();
        ScreenLink.Open(UIConst.CreateRoleChange);
    }
}
