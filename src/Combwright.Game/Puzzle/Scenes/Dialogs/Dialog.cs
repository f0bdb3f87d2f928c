namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>A pop-up that shows with the trigger "show", hides with "hide", closes on Escape and destroys itself once closed.</summary>
public class Dialog : Component
{
    const string IdleState = "Idle";

    public Animator? anim;

    /// <summary>The hide animation; a close waits as long as it lasts.</summary>
    public AnimationClip? hidingAnimation;

    public SceneObject? title;
    public SceneObject? message;
    public Action<Dialog>? onDialogOpened;
    public Action<Dialog>? onDialogClosed;
    public Action? onDialogCompleteClosed;
    public Action<Dialog>? onButtonCloseClicked;
    public DialogType dialogType;
    public AudioClip? dialogClosedSound;
    public string? info;
    public bool isShowing;

    /// <summary>Makes the dialog visible and, when its animator rests, plays its show animation.</summary>
    public virtual void Show()
    {
        Owner.Active = true;
        if (anim is null || !IsIdle())
            return;

        isShowing = true;
        anim.SetTrigger("show");
        onDialogOpened?.Invoke(this);
    }

    /// <summary>Plays the hide animation, if there is time for one, and then takes the dialog away.</summary>
    public virtual void Close()
    {
        if (!isShowing)
            return;

        isShowing = false;
        if (anim is not null && IsIdle() && hidingAnimation is not null)
        {
            anim.SetTrigger("hide");
            Timer.Schedule(this, hidingAnimation.Length, DoClose);
        }
        else
        {
            DoClose();
        }

        SoundFxManager.GetInstance()?.Play(dialogClosedSound);
    }

    public void DoClose()
    {
        onDialogClosed?.Invoke(this);
        Owner.Destroy();
        onDialogCompleteClosed?.Invoke();
    }

    /// <summary>Puts the dialog away, to wait on the stack under another one.</summary>
    public void Hide()
    {
        Owner.Active = false;
        isShowing = false;
    }

    public bool IsIdle()
    {
        info = anim?.State;
        return info == IdleState;
    }

    public bool IsShowing() => isShowing;

    public virtual void OnOkButtonClicked()
    {
        Sound.instance?.PlayButton();
        Close();
    }

    public virtual void OnDialogCompleteClosed() => onDialogCompleteClosed -= OnDialogCompleteClosed;

    protected override void OnCreate() => anim ??= Find<Animator>();

    protected override void OnFirstFrame() => onDialogCompleteClosed += OnDialogCompleteClosed;

    // One press closes one dialog: the one that has the screen takes the key, so nothing else sees it.
    protected override void OnFrame()
    {
        if (isShowing && DialogController.instance?.Answers(this) != false && Keys.Take(Key.Escape))
            Close();
    }
}
