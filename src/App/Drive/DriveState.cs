using Housewarm.Engine;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.guide;
using Housewarm.Game.role;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Newtonsoft.Json.Linq;

namespace Housewarm.App.Drive;

/// <summary>What the driver reports of the running game: the screens showing, the clock, the tutorial, the music and sound buses, and the live save records.</summary>
internal static class DriveState
{
    /// <summary>One JSON object: frame, scene, time scale, showing views, the main camera's position, clock, guide (with the running step's index in its guide), the house roles and audio (bus levels in dB).</summary>
    public static string Snapshot(GameEngine engine)
    {
        var state = new JObject
        {
            ["frame"] = engine.Time.frameCount,
            ["scene"] = engine.SceneManager.ActiveScene.name,
            ["timeScale"] = engine.Time.timeScale,
            ["views"] = new JArray(UIManager.HasInstance() ? UIManager.GetInstance().ShowingViews.Select(v => v.gameObject.name) : []),
        };
        if (RenderWorld.Of(engine).MainCamera is { } camera)
        {
            // Where the player's camera stands, so a journey can catch a glide part-way.
            var at = camera.transform.position;
            state["camera"] = new JArray(at.X, at.Y, at.Z);
        }

        if (TimeManager.HasInstance())
        {
            var clock = TimeManager.GetInstance();
            state["clock"] = new JObject { ["hour"] = clock.Hour, ["minute"] = clock.Minute, ["paused"] = clock.IsPause, ["slot"] = clock.TimeSlotType.ToString() };
        }

        if (GuideManager.HasInstance())
        {
            state["guide"] = Guide(GuideManager.GetInstance());
        }

        if (RolesManager.HasInstance() && RolesManager.GetInstance() is { } roles)
        {
            state["roles"] = new JArray(roles.RoleList.Where(r => r.IsAlive).Select(Role));
        }

        if (AudioManager.HasInstance() && AudioManager.GetInstance().Mixer is { } mixer)
        {
            state["audio"] = new JObject { ["music"] = Bus(mixer, AudioAssets.MusicVolume), ["sound"] = Bus(mixer, AudioAssets.SoundVolume) };
        }

        return state.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>A save record's live data as JSON, by its class name; null for an unknown or not yet loaded record.</summary>
    public static string? Record(string name) => SaveDataRegistry.Find(name)?.LiveJson();

    // A house role: who, where it is (the store stands far from the house), what it does and wears.
    private static JObject Role(RoleController role) => new()
    {
        ["id"] = role.mId,
        ["scene"] = role.RoleSceneType.ToString(),
        ["work"] = role.RoleWorkType.ToString(),
        ["active"] = role.gameObject.activeInHierarchy,
        ["at"] = new JArray(role.transform.position.X, role.transform.position.Z),
        ["costumes"] = new JArray(role.CostumeMgr?.CostumeNames ?? []),
    };

    // A mixer bus's level in dB as the player hears it; null when the mixer has no such bus.
    private static float? Bus(AudioMixer mixer, string parameter) => mixer.GetFloat(parameter, out var db) ? db : null;

    private static JObject Guide(GuideManager guides)
    {
        var guide = new JObject { ["running"] = guides.IsRunning };
        if (GlobalSaveData.IsLoaded)
        {
            guide["guideId"] = GlobalSaveData.instance.Data.CurGuideStep;
        }

        if (guides.CurrentStep is { } step)
        {
            guide["stepId"] = step.id;
            guide["stepIndex"] = guides.StepIndex;
            guide["type"] = step.GetType().Name;
            guide["active"] = step.IsActive;
            if (step is TouchGuide touch)
            {
                guide["target"] = new JArray(touch.targetScreenPos.X, touch.targetScreenPos.Y);
                guide["range"] = touch.targetTouchRange;
                guide["fingerArrived"] = touch.isFingerMoveEnd;
            }
        }

        if (guides.Finger is RectTransform finger && finger.gameObject.activeInHierarchy)
        {
            var at = RectTransformUtility.CenterOnScreen(finger);
            guide["finger"] = new JArray(at.X, at.Y);

            // The fingertip is the hand's pivot: where it actually points.
            var tip = RectTransformUtility.WorldToScreenPoint(finger, finger.position);
            guide["fingerTip"] = new JArray(tip.X, tip.Y);
        }

        if (guides.Dialog is { } dialog && dialog.gameObject.activeInHierarchy && guides.DialogText is { } text)
        {
            guide["dialog"] = text.text;
        }

        return guide;
    }
}
