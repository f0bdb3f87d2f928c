namespace Combwright.Content.Templates;

public static partial class Animations
{
    /// <summary>
    /// A dialog's movements: it rests in "Idle", the trigger "show" pops its card in and returns to rest, and "hide" takes it
    /// away. The hide clip is returned as well, since a close waits for it.
    /// </summary>
    public static (Animator Animator, AnimationClip Hide) Dialog(SceneObject scrim, SceneObject card)
    {
        var hide = new AnimationClip("Hide", PopOutSeconds, (_, t) =>
        {
            FadeOut(scrim, t);
            PopOut(card, t);
        });
        var animator = new Animator(
                new AnimationClip("Idle"),
                new AnimationClip("Show", PopInSeconds, (_, t) =>
                {
                    FadeIn(scrim, t);
                    PopIn(card, t);
                }),
                hide)
        { IsRealTime = true }
            .OnTrigger("show", to: "Show")
            .OnEnd("Show", "Idle")
            .OnTrigger("hide", to: "Hide");
        return (animator, hide);
    }
}
