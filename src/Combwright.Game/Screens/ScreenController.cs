namespace Combwright.Game.Screens;

/// <summary>The base of every screen, board and world-space dialog: its music, the safe area, pausing, the volumes and the ads.</summary>
public partial class ScreenController : SectionController, IOnSoundVolumeChanged, IOnMusicVolumeChanged
{
    const string SoundVolumeKey = "soundVolume";
    const string MusicVolumeKey = "musicVolume";
    const float Percent = 100;
    const string WaitMessage = "Please wait";

    /// <summary>Set until the first screen of the run has been created.</summary>
    public static bool isFirstScene = true;

    /// <summary>When the first screen of the run was created, on the UTC clock.</summary>
    public static DateTime startupTime;

    /// <summary>The in-app web view is open, and no banner may show over it.</summary>
    public static bool isWebViewOpen;

    public AudioClip? musicAudioClip;

    /// <summary>The safe area's bottom-left and top-left corners in the world.</summary>
    public Vector3 bottomPosition;

    public Vector3 topPosition;
    public bool isPaused;
    public float mOriginalTimeScale = 1;
    public string promoURL = "";
    public bool shouldShowSignupPopUp;
    public bool isSignupPopUpOpen;

    /// <summary>The reference size of the immediate-mode panels of derived screens.</summary>
    public float originalGUIWidth = 500;

    public float originalGUIHeight = 300;
    public Vector3 guiScaleVector;

    /// <summary>Without it the screen ignores the app being paused and resumed.</summary>
    public bool shouldHandlePause;

    public string interstitialWaitOverlayMessage = "";
    public string interstitialWaitOverlayWaitMessage = WaitMessage;

    public void Pause(bool shouldPause)
    {
        isPaused = shouldPause;
        Clock.Scale = shouldPause ? 0 : mOriginalTimeScale;
    }

    public bool IsPaused() => isPaused;

    public void OnSoundVolumeChanged(float value)
    {
        var volume = value / Percent;
        SoundFxManager.mInstance?.SetGlobalVolume(volume);
        App.Prefs.SetFloat(SoundVolumeKey, volume);
        Log.Info("ScreenController::OnSoundVolumeChanged globalSoundVolume=" + volume);
    }

    public void OnMusicVolumeChanged(float value)
    {
        var volume = value / Percent;
        App.Prefs.SetFloat(MusicVolumeKey, volume);
        Log.Info("ScreenController::OnSoundVolumeChanged globalMusicVolume=" + volume);
        MusicManager.mInstance?.SetGlobalVolume(volume);
    }

    public void GetSoundVolumesFromPreference() => MusicManager.mInstance?.SetGlobalVolume(App.Prefs.GetFloat(MusicVolumeKey, 1));

    public virtual void CheckForSpecialKeys() { }

    protected override void OnCreate()
    {
        (interstitialWaitOverlayMessage, interstitialWaitOverlayWaitMessage) = ("", WaitMessage);
        isWebViewOpen = false;
        var camera = Camera.Main;
        Util.FitAspectRatio(Util.AspectWidth, Util.AspectHeight, camera);
        var (safe, eye) = (Display.SafeArea, camera.Transform.Position.Z);
        bottomPosition = camera.ScreenToWorld(safe.Min, eye);
        topPosition = camera.ScreenToWorld(new Vector2(safe.X, safe.Y + safe.Height), eye);

        // Only the first screen of the run stamps the start.
        if (isFirstScene)
            (isFirstScene, startupTime) = (false, Clock.UtcNow);
    }

    protected override void OnFirstFrame()
    {
        isWebViewOpen = false;
        Clock.Scale = mOriginalTimeScale = 1;
        if (MusicManager.mInstance is { } music)
        {
            Log.Info("screenController.musicAudioClip=" + musicAudioClip);
            if (musicAudioClip is not null && musicAudioClip != music.GetPlayingAudioClip())
            {
                music.SwapMusic(musicAudioClip, 0);
                music.TurnOn(MusicManager.mIsOn, shouldSaveToPref: false);
            }
        }

        SetupAds();
    }

    protected override void OnFocus(bool hasFocus) { }

    protected override void OnQuit() => App.Prefs.Save();
}
