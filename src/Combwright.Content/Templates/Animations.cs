namespace Combwright.Content.Templates;

/// <summary>The movements that all pop-ups share. Each takes an object with a <see cref="FadeGroup"/>.</summary>
public static partial class Animations
{
    public const float PopInSeconds = 0.28f;
    public const float PopOutSeconds = 0.16f;

    /// <summary>A panel that is hidden until the trigger "On" shows it, and that the flag "Off" takes away.</summary>
    public static Animator OnOffPanel() =>
        Popping(PopIn, PopOut).OnFlag("Off", true, to: "Hide", from: "Show").OnTrigger("On", to: "Show");

    /// <summary>A panel that shows for as long as "Running" is set.</summary>
    public static Animator RunningPanel() => WhileFlag("Running", PopIn, PopOut);

    /// <summary>A backdrop that dims the screen for as long as "Running" is set.</summary>
    public static Animator RunningScrim() => WhileFlag("Running", FadeIn, FadeOut);

    public static Animator WhileFlag(string flag, Action<SceneObject, float> show, Action<SceneObject, float> hide) =>
        Popping(show, hide).OnFlag(flag, true, to: "Show").OnFlag(flag, false, to: "Hide", from: "Show");

    public static void PopIn(SceneObject panel, float t) => FadeIn(panel.Scaled(float.Lerp(0.86f, 1, Ease.OutBack.At(t))), t);

    public static void PopOut(SceneObject panel, float t) => FadeOut(panel.Scaled(float.Lerp(1, 0.92f, Ease.InQuad.At(t))), t);

    public static void FadeIn(SceneObject part, float t) => Show(part, Ease.OutCubic.At(t), blocksPointer: true);

    public static void FadeOut(SceneObject part, float t) => Show(part, 1 - Ease.InQuad.At(t), blocksPointer: false);

    static Animator Popping(Action<SceneObject, float> show, Action<SceneObject, float> hide) =>
        new(new("Hidden", Pose: hide), new("Show", PopInSeconds, show), new("Hide", PopOutSeconds, hide)) { IsRealTime = true };

    static void Show(SceneObject part, float alpha, bool blocksPointer)
    {
        var group = part.Get<FadeGroup>();
        (group.Alpha, group.BlocksPointer) = (alpha, blocksPointer);
    }
}
