using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>One profession button of the profession choice: the button, its background, its profession and where it rests.</summary>
public sealed class ProfessionInfo : MonoBehaviour
{
    public MyButton? button;

    /// <summary>The background that scales and greys out.</summary>
    public Image? tweenBg;
    public Professional profess;

    /// <summary>The button's resting local position, taken when the popup is created.</summary>
    public Vector3 startPos;
}
