namespace Combwright.Game.Foundation.Audio;

/// <summary>Plays the app's sound effects on a pool of voices, with the player's on/off switch and volume.</summary>
public partial class SoundFxManager : Component
{
    public const int PoolSize = 32;
    const string OnKey = "soundIsOn";
    const string VolumeKey = "soundVolume";
    const float PercentPerUnit = 100;

    public static SoundFxManager? mInstance;

    public AudioClip? popupOpenSound;
    public AudioClip? joystickNavSound;
    public AudioClip? buttonClickSound;
    public AudioClip? startLevelSound;
    public AudioClip? levelClearSound;
    public AudioClip? levelFailSound;
    public AudioClip? menuSlidingSound;
    public AudioClip? newHighScoreSound;
    public AudioClip? wallCollisionSound;
    public AudioClip? perfectScoreSound;
    public AudioClip? perfectScoreSound2;
    public AudioClip? perfectScoreSound3;
    public AudioClip? scoreSound;

    public float globalVolume = 1;
    public PooledAudioSource[]? audioSources;
    public int currentAudioSourceIndex;
    public bool mIsOn = true;
    public AudioSource? musicAudioSource;

    public static SoundFxManager? GetInstance() => mInstance;

    public bool IsOn() => mIsOn;

    public void SetGlobalVolume(float volume)
    {
        globalVolume = volume;
        App.Prefs.SetFloat(VolumeKey, volume);
        FoundationHooks.SetAdSoundVolume?.Invoke(volume);
    }

    /// <summary>Receives the volume message by name. It only stores: the screens apply a volume through <see cref="SetGlobalVolume"/>.</summary>
    public void OnSoundVolumeChanged(int percent)
    {
        globalVolume = percent / PercentPerUnit;
        App.Prefs.SetFloat(VolumeKey, globalVolume);
    }

    /// <summary>Switches effects on or off, holding loops where they are, and remembers the choice.</summary>
    public virtual void TurnOn(bool shouldTurnOn)
    {
        Switch(shouldTurnOn);
        App.Prefs.SetString(OnKey, shouldTurnOn ? "true" : "false");
    }

    /// <summary>Takes the switch and the volume from the store again, as after a reset, without writing them back.</summary>
    public void FollowStoredSettings()
    {
        globalVolume = StoredVolume();
        Switch(StoredSwitch() == "true");
    }

    protected override void OnCreate()
    {
        var stored = StoredSwitch();
        mIsOn = stored == "true";
        Log.Info($"SoundFxManager::OnCreate soundIsOn={stored} mIsOn={mIsOn}");
        if (!OneInstance.Claim(ref mInstance, this, keptAcrossScenes: true))
        {
            Log.Info("Destroying SoundFXManager");
            return;
        }

        currentAudioSourceIndex = 0;
        if (audioSources is not { Length: > 0 })
            audioSources = [.. Enumerable.Range(0, PoolSize).Select(_ => MakePooledSource())];

        globalVolume = StoredVolume();
    }

    protected override void OnFirstFrame()
    {
        musicAudioSource = Find<AudioSource>();
        Log.Info($"audioSource={musicAudioSource}");
    }

    static string StoredSwitch() => App.Prefs.GetString(OnKey, "true");

    static float StoredVolume() => App.Prefs.GetFloat(VolumeKey, 1);

    // Holds loops where they are while off, and tells the ads how loud the game is.
    void Switch(bool shouldTurnOn)
    {
        mIsOn = shouldTurnOn;
        foreach (var source in audioSources ?? [])
        {
            if (source.IsLooping())
                source.Pause(!shouldTurnOn);
        }

        FoundationHooks.SetAdSoundVolume?.Invoke(shouldTurnOn ? globalVolume : 0);
    }

    PooledAudioSource MakePooledSource()
    {
        var pooled = new PooledAudioSource();
        Stage.Add(new SceneObject(nameof(PooledAudioSource), pooled), Owner);
        pooled.Init();
        return pooled;
    }
}
