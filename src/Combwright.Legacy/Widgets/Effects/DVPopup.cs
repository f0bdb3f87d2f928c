namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Something that a popup player shows for a while, and that says when it is done.</summary>
/// <remarks>The plain popup never completes by itself: its kinds decide when they are done.</remarks>
public class DVPopup : Component
{
    public AudioClip? sound;
    public DVPopupCompletedCallback? onPopupCompletedCallback;
    public bool isCompleted;
    public object? parameter;
    public object? parameter2;

    public delegate void DVPopupCompletedCallback(DVPopup popup);

    public virtual void PlaySound() => SoundFxManager.GetInstance()?.Play(sound);

    public virtual void Hide() => Owner.Active = false;

    public virtual void Show() => Owner.Active = true;

    public virtual void Play() { }

    public virtual void DispatchCompleteEvent()
    {
        isCompleted = true;
        onPopupCompletedCallback?.Invoke(this);
    }

    public virtual void Stop() { }

    public virtual void Destroy() => Owner.Destroy();
}
