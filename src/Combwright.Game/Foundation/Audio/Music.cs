namespace Combwright.Game.Foundation.Audio;

/// <summary>The template's per-scene music, which fades one track out before it starts the next.</summary>
public sealed class Music : Component
{
    const string EnabledKey = "music_enabled";
    const float FadeStep = 0.2f;
    const float QuietEnough = 0.1f;
    const float FadeStepSeconds = 0.1f;

    public static Music? instance;

    public AudioSource? audioSource;

    /// <summary>By <see cref="Type"/>.</summary>
    public AudioClip?[] musicClips = [];

    public Type currentType;

    // The track that the change under way leads to.
    Type nextType;

    public enum Type
    {
        None = 0,
        MainMusic = 1,
    }

    public static bool IsEnabled() => CPlayerPrefs.GetBool(EnabledKey, true);

    public static bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled, bool updateMusic = false)
    {
        CPlayerPrefs.SetBool(EnabledKey, enabled);
        if (updateMusic)
            UpdateSetting();
    }

    public void UpdateSetting()
    {
        if (audioSource is null)
            return;

        if (IsEnabled())
            Play(currentType);
        else
            audioSource.Stop();
    }

    public void Play() => Play(currentType);

    public void Play(Type type)
    {
        if (type != Type.None && (type != currentType || audioSource is { IsPlaying: false }))
        {
            // A change already under way is taken over: run twice, the later one would fade the new track out and start it again.
            nextType = type;
            StopRoutine(ChangeTrack);
            StartRoutine(ChangeTrack);
        }
    }

    public void Stop() => audioSource?.Stop();

    protected override void OnCreate() => instance = this;

    IEnumerable<Wait> ChangeTrack()
    {
        var type = nextType;
        if (audioSource is null)
            yield break;

        while (audioSource.Volume >= QuietEnough)
        {
            audioSource.Volume -= FadeStep;
            yield return Wait.Seconds(FadeStepSeconds);
        }

        audioSource.Stop();
        currentType = type;
        audioSource.Clip = (int)type < musicClips.Length ? musicClips[(int)type] : null;
        if (IsEnabled())
            audioSource.Play();

        audioSource.Volume = 1;
    }
}
