/*
 * Switches a badge object on, raises the animator's "show" flag and lowers it again after a delay.
 * The badge object stays active after that, until OnHideNotification turns it off.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Widgets;

/// <summary>A badge that pops up to tell of something, then rests where it is.</summary>
public class NotificationAlert : CBehaviour
{
    public enum Type
    {
        taskComplete = 0,
    }

    public SceneObject? notificationObj;
    public Animator? anim;
    public Type alertType;
    public float showAnimationTime = 5;

    /// <summary>
    /// False here, so the badge starts hidden unless a subclass overrides this.
    /// </summary>
    public virtual bool IsNotificationAlertVisible() => false;

    public void OnAlertNotification()
    {
        notificationObj?.Active = true;
        anim?.SetFlag("show", true);
        CallAfter(showAnimationTime, OnAlertComplete);
    }

    public void OnAlertComplete()
    {
        if (anim is { IsRunning: true })
            anim.SetFlag("show", false);
    }

    public void OnHideNotification() => notificationObj?.Active = false;

    protected override void OnFirstFrame()
    {
        // An animator assigned beforehand is kept; the lookup only fills a gap.
        anim ??= Find<Animator>();
        notificationObj?.Active = IsNotificationAlertVisible();
    }
}
