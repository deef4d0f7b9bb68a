using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.economy;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Game.framework;

public sealed partial class LoadingManager
{
    private const float SceneReadProgress = 0.9f;

    /// <summary>
    /// Starts loading level <paramref name="mapId"/> (its build index). Called by the boot sequence for the first
    /// house (<paramref name="isOpenGame"/> true) and by the house map when the family moves; the caller shows
    /// the loading view first, whose filled bar is one of the conditions the load waits for. A request while a
    /// load is in progress is refused with a warning: two loads in flight would register the first scene's
    /// managers into the second load's list and complete them twice.
    /// </summary>
    public void LoadLevel(int mapId, bool isOpenGame)
    {
        if (IsLoading)
        {
            Log.Warning($"正在加载场景, 忽略加载 {mapId} 的请求");
            return;
        }

        var engine = GameContext.Engine;
        engine.Time.timeScale = 1f;
        IsLoading = true;
        _isOpenGame = isOpenGame;
        Host().StartCoroutine(OnProgress(mapId));
    }

    // Reads the scene with activation held back until the scene is read, the loading view is done and the
    // pools are built; then lets it replace the current scene.
    private IEnumerator OnProgress(int sceneId)
    {
        _isUIComplete = false;
        _sceneLoadList.Clear();
        TimeManager.GetInstance().IsPause = true;
        var load = GameContext.Engine.SceneManager.LoadSceneAsync(sceneId);
        load.allowSceneActivation = false;
        if (_isOpenGame)
        {
            yield return new WaitForEndOfFrame();
            ObjectPoolManager.GetInstance().InitObjectPools();
        }

        while (load.progress < SceneReadProgress || !_isUIComplete || !ObjectPoolManager.GetInstance().IsInitDone)
        {
            yield return new WaitForEndOfFrame();
        }

        IncomeManager.instance.OnUpdateAllPropertyValue();
        Host().StartCoroutine(SceneLoadCompleteCheck(sceneId, load));
        load.allowSceneActivation = true;
    }

    // Runs once the new scene is active and its managers registered: tells them, hides the loading view and
    // sets the clock going (or keeps it stopped for a first game or a move). The scene activates at the start
    // of the next frame; the routine waits for that activation itself rather than trusting it to be one frame
    // away, so no manager is told before its whole scene exists.
    private IEnumerator SceneLoadCompleteCheck(int sceneId, AsyncOperation load)
    {
        AudioManager.GetInstance().PlayBackgroundMusic();
        do
        {
            yield return new WaitForEndOfFrame();
        }
        while (!load.isDone);

        foreach (var mgr in _sceneLoadList.ToArray())
        {
            // One manager failing must not leave the game stuck behind the loading view.
            try
            {
                mgr.SceneLoadComplete();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"SceneLoadComplete of {mgr.GetType().Name}");
            }
        }

        UIManager.GetInstance().HideUI(UIConst.LoadingView);
        var clock = TimeManager.GetInstance();
        if (RoleSaveData.instance.IsFristGame())
        {
            clock.IsPause = true;
        }
        else
        {
            clock.ResetTime();
            clock.IsPause = Global.IsMovingHouse;
        }

        AudioManager.GetInstance().PlayBackgroundMusic();
        IsLoading = false;
        Log.Info(FormattableString.Invariant($"House {sceneId} ready, {GameContext.Engine.Time.realtimeSinceStartup:0.00} s after start"));
        if (_isOpenGame)
        {
            HandOverToGuide();

            // The first screen is drawn in the next frame; from then on the player can act.
            yield return new WaitForEndOfFrame();
            var ms = ProcessAge.Seconds(GameContext.Engine.Clock) * 1000;
            Log.Info(FormattableString.Invariant($"Interactive after {ms:0} ms: house {sceneId} up and its first screen drawn"));
        }
    }

    // The first house is up: the tutorial decides what the player sees first.
    private static void HandOverToGuide()
    {
        if (BootSeams.Guide is { } guide)
        {
            guide.OnFirstHouseLoaded();
        }
        else
        {
            // Without a tutorial the player starts as after the first guide: creating a role while none exists, else at home.
            var first = RoleSaveData.instance.IsFristGame() && ScreenLink.HasTemplate(UIConst.CreateRole) ? UIConst.CreateRole : UIConst.MainView;
            Log.Info($"The tutorial is not built in: {first} opens after the first load");
            UIManager.GetInstance().ShowUI(first);
        }
    }

    private MonoBehaviour Host() => RoutineHost is { IsAlive: true } host ? host : GameInit.GetInstance();
}
