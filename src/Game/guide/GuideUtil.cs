using System.Collections;
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.guide;

/// <summary>What the steps show the player through the guide panel: the speech box with the character, and the UI targets' state.</summary>
public static partial class GuideUtil
{
    /// <summary>Seconds the reveal spends on each visible character; rich-text tags take none.</summary>
    public const float SecondsPerCharacter = 0.0625f;

    private const float IdleAfterSeconds = 2f;
    private const float ActionPlays = 2f;

    private static GuideManager Manager => GuideManager.GetInstance();

    /// <summary>
    /// Called by a dialog step as it starts: shows the character playing <paramref name="modelAnimate"/> (none
    /// when empty) over the dark background when <paramref name="isOpenBg"/>, and reveals <paramref name="text"/>
    /// in the speech box; the continue mark appears when the reveal ends. Returns the reveal, which a tap may complete.
    /// </summary>
    public static TextTween? ShowDialog(string modelAnimate, string text, bool isOpenBg)
    {
        var m = Manager;
        if (modelAnimate.Length == 0)
        {
            m.Model?.gameObject.SetActive(false);
            m.BgImage?.gameObject.SetActive(false);
        }
        else
        {
            m.Model?.gameObject.SetActive(true);
            m.BgImage?.gameObject.SetActive(isOpenBg);
            if (m.Model?.GetComponent<GuideCharacter>()?.Animator is { } animator)
            {
                animator.Play(modelAnimate, 0, 0f);
                m.RunRoutine(PickUpAnimator(animator, modelAnimate));
            }
        }

        m.Dialog?.gameObject.SetActive(true);
        m.Continue?.gameObject.SetActive(false);
        if (m.DialogText is not { } label)
        {
            return null;
        }

        label.text = "";
        var shown = TextManager.instance.GetText(text);
        var duration = Global.GetExcludeRichString(shown).Length * SecondsPerCharacter;
        return Tweening.Text(label, s => label.text = s, shown, duration)
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .OnComplete(() => m.Continue?.gameObject.SetActive(true));
    }

    /// <summary>False for a missing target; else a view's or popup's visible flag, a drawer's opened flag, or an active, enabled control.</summary>
    public static bool CheckUIIsVisible(Transform? ui)
    {
        if (ui is not { IsAlive: true })
        {
            return false;
        }

        if (ui.GetComponent<UIView>() is { } view)
        {
            return view.IsVisible;
        }

        if (ui.GetComponent<UIPopup>() is { } popup)
        {
            return popup.IsVisible;
        }

        if (ui.GetComponent<UIDrawer>() is { } drawer)
        {
            return drawer.IsOpened;
        }

        if (ui.GetComponent<Selectable>() is { } control)
        {
            return control.gameObject.activeInHierarchy && control.enabled && control.interactable;
        }

        return true;
    }

    /// <summary>The screen point (window pixels, top left origin) of the centre of a UI rectangle.</summary>
    public static Vector2 GetUIScreenPoint(RectTransform targetUI) => RectTransformUtility.CenterOnScreen(targetUI);

    /// <summary>
    /// The character's return to idle: after 2 s, if it still plays <paramref name="actionName"/>, waits for two
    /// plays of it and then goes back to "DAIJI".
    /// </summary>
    public static IEnumerator PickUpAnimator(Animator animator, string actionName)
    {
        yield return new WaitForSeconds(IdleAfterSeconds);
        if (!animator.IsAlive || !animator.GetCurrentAnimatorStateInfo(0).IsName(actionName))
        {
            yield break;
        }

        while (animator.IsAlive && animator.GetCurrentAnimatorStateInfo(0).IsName(actionName)
            && animator.GetCurrentAnimatorStateInfo(0).normalizedTime < ActionPlays)
        {
            yield return null;
        }

        if (animator.IsAlive && animator.GetCurrentAnimatorStateInfo(0).IsName(actionName))
        {
            animator.Play(GuidePanelParts.IdleState, 0, 0f);
        }
    }

    /// <summary>Called by a dialog step as it finishes: the character, the speech box and the continue mark hide.</summary>
    public static void HideDialog()
    {
        var m = Manager;
        m.Model?.gameObject.SetActive(false);
        m.Dialog?.gameObject.SetActive(false);
        m.Continue?.gameObject.SetActive(false);
    }

}
