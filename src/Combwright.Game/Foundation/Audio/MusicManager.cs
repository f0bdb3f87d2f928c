namespace Combwright.Game.Foundation.Audio;

/// <summary>Plays one looping tune on its object's source across scenes, with the player's on/off switch and volume.</summary>
public sealed class MusicManager : Component
{
    const string OnKey = "musicIsOn";
    const string VolumeKey = "musicVolume";
    const float DefaultVolume = 0.25f;
    const float PercentPerUnit = 100;

    // Slow on purpose: a fade lets the tune drift away under whatever comes next.
    const float FadePerSecond = 0.01f;

    public static MusicManager? mInstance;
    public static bool mAudioHasBegin;
    public static bool mIsOn = true;
    public static bool mWasOnBeforeLosingFocus = true;

    public AudioClip[] defaultMusicAudioClip = [];
    public AudioClip[] levelMusic = [];
    public float globalVolume = 1;

    public static MusicManager? GetInstance() => mInstance;

    public AudioSource? GetAudioSource() => Find<AudioSource>();

    public AudioClip? GetPlayingAudioClip() => mAudioHasBegin ? GetAudioSource()?.Clip : null;

    public bool IsPlaying() => mAudioHasBegin;

    public bool IsOn() => mIsOn;

    public void TurnOn(bool shouldTurnOn, bool shouldSaveToPref)
    {
        Log.Info($"MusicManager::TurnOn {shouldTurnOn} mAudioHasBegin={mAudioHasBegin}");
        mIsOn = shouldTurnOn;
        if (shouldSaveToPref)
            App.Prefs.SetString(OnKey, shouldTurnOn ? "true" : "false");

        if (!shouldTurnOn)
            StopMusic();
        else if (!mAudioHasBegin && GetAudioSource() is { } source)
        {
            mAudioHasBegin = true;
            if (source.Clip is not null)
            {
                source.Volume = globalVolume;
                source.Play();
            }
        }

        FoundationHooks.SetAdMusicVolume?.Invoke(shouldTurnOn ? globalVolume : 0);
    }

    /// <summary>Puts a tune on, from some seconds in; it plays if music is on.</summary>
    public void SwapMusic(AudioClip? musicClip, float time = 0)
    {
        // A fade belongs to the tune that it was started for; left running, it would silence the new one and take it off.
        StopFading();
        StopMusic();
        if (GetAudioSource() is { } source)
            (source.Clip, source.Loop, source.StartTime, source.Volume) = (musicClip, true, time, globalVolume);

        mAudioHasBegin = false;
        TurnOn(mIsOn, false);
    }

    public void SwapToDefaultMusic()
    {
        if (GetAudioSource() is not { } source)
            return;

        StopFading();
        source.Stop();
        if (defaultMusicAudioClip.Length > 0)
            (source.Clip, source.Loop, source.Volume) = (defaultMusicAudioClip[Dice.Range(0, defaultMusicAudioClip.Length)], true, globalVolume);

        mAudioHasBegin = false;
        TurnOn(mIsOn, false);
    }

    public void StopMusic()
    {
        if (!mAudioHasBegin)
            return;

        mAudioHasBegin = false;
        GetAudioSource()?.Stop();
    }

    public void FadeOutMusic()
    {
        StopRoutine(FadeOutCoroutine);
        StartRoutine(FadeOutCoroutine);
    }

    public void StopFading() => StopRoutine(FadeOutCoroutine);

    public void SetGlobalVolume(float volume)
    {
        if (GetAudioSource() is { } source)
        {
            source.Volume = globalVolume = volume;
            App.Prefs.SetFloat(VolumeKey, volume);
        }
        else
        {
            App.Prefs.SetFloat(VolumeKey, globalVolume);
        }

        FoundationHooks.SetAdMusicVolume?.Invoke(globalVolume);
    }

    /// <summary>Receives the volume message by name. It only stores: the screens apply a volume through <see cref="SetGlobalVolume"/>.</summary>
    public void OnMusicVolumeChanged(int percent)
    {
        Log.Info($"MusicManager::OnMusicVolumeChanged {percent}");
        globalVolume = percent / PercentPerUnit;
        App.Prefs.SetFloat(VolumeKey, globalVolume);
        StopFading();
    }

    /// <summary>Takes the switch and the volume from the store again, as after a reset, without writing them back.</summary>
    public void FollowStoredSettings()
    {
        globalVolume = StoredVolume();
        GetAudioSource()?.Volume = globalVolume;
        TurnOn(StoredSwitch() == "true", false);
    }

    protected override void OnCreate()
    {
        var stored = StoredSwitch();
        mIsOn = mWasOnBeforeLosingFocus = stored == "true";
        Log.Info($"MusicManager musicIsOn={stored}");
        if (!OneInstance.Claim(ref mInstance, this, keptAcrossScenes: true))
        {
            Log.Info("MusicManager Destroying new instance");
            return;
        }

        Log.Info("MusicManager Assigning instance");
        globalVolume = StoredVolume();
    }

    protected override void OnFirstFrame()
    {
        Log.Info("MusicManager Start");
        if (mIsOn)
            TurnOn(true, true);
    }

    static string StoredSwitch() => App.Prefs.GetString(OnKey, "true");

    static float StoredVolume() => App.Prefs.GetFloat(VolumeKey, DefaultVolume);

    IEnumerable<Wait> FadeOutCoroutine()
    {
        while (GetAudioSource() is { } source)
        {
            source.Volume -= FadePerSecond * Clock.Delta;
            if (source.Volume <= 0)
            {
                StopMusic();
                source.Clip = null;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
