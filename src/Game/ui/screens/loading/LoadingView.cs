using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The screen shown while a level loads: its bar fills in <see cref="_totalTime"/> seconds from each show and
/// then tells the level loader, once, that the screen has done its part.
/// </summary>
public sealed class LoadingView : UIViewBase
{
    /// <summary>The bar that fills while loading; set by the template.</summary>
    public ProgressBar? progressor;

    /// <summary>The line under the bar; set by the template, its text comes from the text table.</summary>
    public Text? tips;

    public float _totalTime = 1f;

    private float _time;

    /// <summary>Seconds shown so far in this show.</summary>
    public float ShownTime => _time;

    /// <summary>Once the screen exists: the line under the bar in the player's language.</summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        if (tips is not null)
        {
            tips.text = TextManager.instance.GetText(LoadingTexts.Loading);
        }
    }

    /// <summary>Each show starts the bar again from empty.</summary>
    public override void ShowUI()
    {
        base.ShowUI();
        _time = 0f;
        progressor?.ResetToMin();
    }

    /// <summary>Every frame on show until the bar is full; the frame that fills it reports completion.</summary>
    public override void OnUpdate()
    {
        if (_time >= _totalTime)
        {
            return;
        }

        _time += Engine!.Time.deltaTime;
        if (progressor is not null)
        {
            progressor.value = Math.Min(1f, _time / _totalTime);
        }

        if (_time >= _totalTime)
        {
            LoadingManager.instance.OnUIComplete();
        }
    }
}
