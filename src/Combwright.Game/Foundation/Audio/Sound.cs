/*
 * Plays board sounds from a caller's clip or source, or by a kind that indexes otherClips. The
 * on/off switch lives in the stored preferences and reaches audioSource as a mute, applied on the
 * first frame and again by SetEnabled. The latest Sound created replaces the one in instance.
 */
namespace Combwright.Game.Foundation.Audio;

/// <summary>The template's per-scene player of board sounds, with a switch of its own; buttons click through the effects player.</summary>
public sealed class Sound : Component
{
    const string EnabledKey = "sound_enabled";

    public static Sound? instance;

    public AudioSource? audioSource;
    public AudioSource? loopAudioSource;
    public AudioClip?[] buttonClips = [];

    /// <summary>By <see cref="Others"/>.</summary>
    public AudioClip?[] otherClips = [];

    public enum Button
    {
        Default = 0,
    }

    public enum Others
    {
        Select = 0,
        OnBoard = 1,
        OnBottom = 2,
        Replay = 3,
        Complete = 4,
    }

    public static bool IsEnabled() => CPlayerPrefs.GetBool(EnabledKey, true);

    public static bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled)
    {
        CPlayerPrefs.SetBool(EnabledKey, enabled);
        UpdateSetting();
    }

    public void UpdateSetting() => audioSource?.Mute = IsMuted();

    public void PlayButton(Button type = Button.Default) => SoundFxManager.GetInstance()?.PlayClickSound();

    public void Play(AudioClip? clip)
    {
        if (audioSource is not null && clip is not null)
            audioSource.PlayOnce(clip);
    }

    public void Play(AudioSource? source)
    {
        // The switch is read here because the mute covers audioSource, not a source that the
        // caller brings.
        if (IsEnabled())
            source?.Play();
    }

    public void Play(Others type, float volume = 1)
    {
        if (audioSource is null)
            return;

        // This stays set on the shared source: a later Play of a bare clip does not reset it.
        audioSource.Volume = volume;
        Play(Clip(type));
    }

    public void PlayLooping(Others type, float volume = 1)
    {
        if (loopAudioSource is null || Clip(type) is not { } clip)
            return;

        loopAudioSource.Volume = volume;
        loopAudioSource.PlayOnce(clip);
    }

    public void StopLooping() => loopAudioSource?.Stop();

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => UpdateSetting();

    /// <summary>
    /// A kind past the end of the array, such as Complete (4) with four clips, gives null, which
    /// both callers skip.
    /// </summary>
    AudioClip? Clip(Others type) => (int)type < otherClips.Length ? otherClips[(int)type] : null;
}
