namespace Combwright.Game.Puzzle.Scenes.Widgets;

/// <summary>The scene's short messages, shown one at a time in the order they came.</summary>
public sealed class Toast : Component
{
    const float HideSeconds = 1;
    const float TextPadding = 30;

    float oneLineHeight;

    public SceneObject? backgroundTransform;
    public SceneObject? messageTransform;
    public static Toast? instance;
    public bool isShowing;
    public Queue<AToast> queue = new();

    /// <summary>One message and how long it stays.</summary>
    public sealed record AToast(string msg, float time);

    public void ShowMessage(string msg, float time)
    {
        queue.Enqueue(new AToast(msg, time));
        ShowOldestToast();
    }

    public void ShowOldestToast()
    {
        if (!isShowing && queue.TryDequeue(out var oldest))
            Show(oldest);
    }

    public void Show(AToast aToast)
    {
        SetMessage(aToast.msg);
        SetEnabled(true);
        Find<Animator>()?.SetFlag("show", true);
        CallAfter(aToast.time, Hide);
        isShowing = true;
    }

    public void Hide()
    {
        Find<Animator>()?.SetFlag("show", false);
        CallAfter(HideSeconds, CompleteHiding);
    }

    public void CompleteHiding()
    {
        SetEnabled(false);
        isShowing = false;
        ShowOldestToast();
    }

    public void SetMessage(string msg)
    {
        if (messageTransform is null)
            return;

        var label = messageTransform.Get<Label>();
        label.Text = msg;

        // A longer message wraps at its own size, on a background that grows to hold it, as much below as above, for above
        // it stand the screen's buttons.
        var shown = label.ShownArea;
        var height = Math.Max(oneLineHeight, shown.Y + TextPadding);
        backgroundTransform?.Transform.SizeDelta = new Vector2(Math.Min(label.PreferredWidth, shown.X) + TextPadding, height);
    }

    public void SetEnabled(bool enabled)
    {
        foreach (var child in Owner.Children)
            child.Active = enabled;
    }

    protected override void OnCreate()
    {
        instance = this;
        oneLineHeight = backgroundTransform?.Transform.SizeDelta.Y ?? 0;
        SetEnabled(false);
    }
}
