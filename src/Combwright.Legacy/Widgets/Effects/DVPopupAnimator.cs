namespace Combwright.Legacy.Widgets.Effects;

/// <summary>A panel that its animator opens and closes, with a sound on opening.</summary>
public sealed class DVPopupAnimator : Component
{
    public AudioClip? openSound;

    /// <summary>Played instead of the open sound at the next opening only.</summary>
    public AudioClip? customSound;

    public void SetText(string message) => Find<Label>()?.Text = message;

    public void Open()
    {
        SoundFxManager.GetInstance()?.Play(customSound ?? openSound);
        customSound = null;
        Find<Animator>()?.Play("Open");
    }

    public void Close() => Find<Animator>()?.Play("Close");
}
