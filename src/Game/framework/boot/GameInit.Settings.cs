namespace Housewarm.Game.framework;

public sealed partial class GameInit
{
    /// <summary>Values stored with the start scene's boot object; these defaults apply when the scene sets none.</summary>
    public int mFrameRate = 60;
    public float mGameSpeed = 1f;
    public bool mIsRunInBackground = true;
    public bool mIsNeverSleep = true;

    /// <summary>The target frame rate; writing applies it at once.</summary>
    public int FrameRate
    {
        get => mFrameRate;
        set
        {
            mFrameRate = value;
            Engine!.Application.targetFrameRate = value;
        }
    }

    /// <summary>The engine's time scale; negative values count as 0.</summary>
    public float GameSpeed
    {
        get => mGameSpeed;
        set
        {
            mGameSpeed = Math.Max(0f, value);
            Engine!.Time.timeScale = mGameSpeed;
        }
    }

    public bool IsNormalGameSpeed => mGameSpeed == 1f;

    /// <summary>Keep running while the window is in the background.</summary>
    public bool RunInBackground
    {
        get => mIsRunInBackground;
        set
        {
            mIsRunInBackground = value;
            Engine!.Application.runInBackground = value;
        }
    }

    /// <summary>Keep the screen from dimming while the game runs.</summary>
    public bool NeverSleep
    {
        get => mIsNeverSleep;
        set
        {
            mIsNeverSleep = value;
            Engine!.Application.neverSleep = value;
        }
    }

    /// <summary>Puts the time scale back to 1; nothing to do when it already is.</summary>
    public void ResetNormalGameSpeed()
    {
        if (!IsNormalGameSpeed)
        {
            GameSpeed = 1f;
        }
    }

    // Start-up applies the four stored values.
    private void ApplySettings()
    {
        FrameRate = mFrameRate;
        GameSpeed = mGameSpeed;
        RunInBackground = mIsRunInBackground;
        NeverSleep = mIsNeverSleep;
    }
}
