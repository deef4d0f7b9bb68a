using Housewarm.Engine.Backends.Raylib;
using Housewarm.Game.ui.screens;

namespace Housewarm.App;

/// <summary>The settings' window switch over the real window: borderless fullscreen or a window.</summary>
internal sealed class DesktopWindowMode(RaylibWindow window) : IWindowMode
{
    public bool CanSwitch => true;

    public bool IsFullscreen => window.IsFullscreen;

    public void SetFullscreen(bool fullscreen) => window.SetFullscreen(fullscreen);
}
