/*
 * Keeps a game scene's top bar, its score, options button and distance bar, and the keypad in
 * place against the edges of the view. The parts are found in OnCreate, laid out on the first
 * frame, and laid out again from OnFrame whenever the display size differs from the one last used.
 */
namespace Combwright.Legacy.Screens;

/// <summary>The top bar of an older game scene, with its score, options button and distance bar laid out from the screen's edges.</summary>
public sealed class TopBar : Component
{
    const float TvMargin = 1.5f;
    const float BarDrop = 0.4f;
    /// <summary>
    /// Subtracted along with the drop, so a larger value sets the bar lower: with the top edge at 5
    /// and a bar 2 high, y is 5 - 0.8 - 3.85 = 0.35.
    /// </summary>
    const float BarLift = 3.85f;
    const float ZoomSeconds = 0.75f;

    public SceneObject? topBar;
    public Vector3 centerTopPosition;
    public SceneObject? keypad;
    public int lastScreenWidth;
    public int lastScreenHeight;

    public void AdjustPosition()
    {
        var camera = View.GuiCamera;
        var (left, right, bottom, _) = View.Edges(camera);
        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
        var s = View.SizeOf(topBar).Y;
        var g = Util.isTV() ? TvMargin : 0;
        centerTopPosition = View.CentreTop(camera);
        if (topBar is not null)
            topBar.Transform.Position = new Vector3(centerTopPosition.X, centerTopPosition.Y - BarDrop * s - BarLift, topBar.Transform.Position.Z);

        var x = Transform.Position.X;
        // Half the width is taken off so the score ends at the right edge: with the edge at 8, x
        // at 0 and a width of 2, it goes to 7.
        if (topBar?.Child("ScoreStat") is { } score)
            PlaceLocalX(score, right - x - View.SizeOf(score).X / 2);

        if (topBar?.Child("OptionsButton") is { } options)
            PlaceLocalX(options, g + (left - x) * options.Transform.LocalScale.X);

        if (topBar?.Child("DistanceBar") is { } distance)
            PlaceLocalX(distance, g + (left - x) / distance.Transform.LocalScale.X);

        // Sent on every layout, resizes included, once the bar is placed but before the keypad
        // moves.
        GameEventManager.TriggerMonoStartedEvent(Owner);
        if (keypad is not null)
            keypad.Transform.Position = new Vector3(right, bottom, keypad.Transform.Position.Z);
    }

    public void SetScore(int score) { }

    public void SetTime(float timeInSeconds) { }

    public void ZoomInScore() => CallAfter(ZoomSeconds, ZoomOutScore);

    public void ZoomOutScore() { }

    protected override void OnCreate()
    {
        topBar ??= View.Named("TopBar");
        keypad ??= View.Named("KeypadButtons");
    }

    protected override void OnFirstFrame() => AdjustPosition();

    protected override void OnFrame()
    {
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            AdjustPosition();
    }

    /// <summary>
    /// Keeps the part's local y but forces its local z to 1.
    /// </summary>
    static void PlaceLocalX(SceneObject part, float x) =>
        part.Transform.LocalPosition = part.Transform.LocalPosition with { X = x, Z = 1 };
}
