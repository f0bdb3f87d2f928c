/*
 * Lays out the heads-up bar and its buttons from the camera's edges and the size of the options
 * button, which serves as the unit for most gaps. AdjustPosition does all the placing and also
 * works out where the bar rests when shown and when hidden. ShowBar and HideBar call it first,
 * then slide the bar between those two points. It runs again when the display's size differs from
 * the one it last stored, and isVisible tells it whether the bar must be put back in place.
 */
namespace Combwright.Legacy.Screens;

/// <summary>The heads-up bar of an older game scene: its buttons laid out from the screen's corners, and the bar sliding in and out.</summary>
public class GameUI : Component
{
    const float TvMargin = 1.5f;
    const float RowDrop = 1.125f;
    const float ZoomRowDrop = 100;
    const float StatRowDrop = 200;
    const float BarDrop = -0.8f;
    const float SlideSeconds = 1;
    const float MarginShare = 4;

    public Vector3 centerTopPosition;
    public Camera? cameraObject;
    public Vector3 barVisiblePosition;
    public Vector3 barHiddenPosition;
    public SceneObject? optionsButton;
    public SceneObject? zoomInButton;
    public SceneObject? zoomOutButton;
    public SceneObject? showMovableButton;
    public SceneObject? hideMovableButton;
    public SceneObject? undoButton;
    public bool isVisible;
    public bool isShowMovableButtonActive = true;
    public int lastScreenWidth;
    public int lastScreenHeight;

    static SceneObject? Bar => View.Named("Bar");

    public virtual void AdjustPosition()
    {
        var camera = cameraObject ?? View.GuiCamera;
        var (left, right, bottom, _) = View.Edges(camera);
        var (w, h) = (View.SizeOf(optionsButton).X, View.SizeOf(optionsButton).Y);
        var tv = Util.isTV();
        // Off a TV the margin is a quarter of the options button's width and the row sits 1.125
        // half-heights down: a button 4 wide and 2 high gives a margin of 1 and a y of -1.125.
        var m = tv ? TvMargin : w / MarginShare;
        var y0 = RowDrop * (tv ? TvMargin : -h / 2);
        centerTopPosition = View.CentreTop(camera);
        // A square display is neither of the two: it keeps the wide row of buttons but takes the
        // stacked places for the stat and timer.
        var portrait = Display.Width < Display.Height;
        var landscape = Display.Width > Display.Height;

        // The button's centre: with a right edge of 10, a width of 2 and a margin of 0.5 it is
        // 8.5, and the button ends at 9.5.
        var optionsX = right - w / 2 - m;
        Place(optionsButton, optionsX, y0);
        var bar = Bar;
        foreach (var movable in (SceneObject?[])[hideMovableButton, showMovableButton])
        {
            // The parent is set before the place, because Place writes a local position that is
            // measured from the parent. Both buttons share one spot, since ShowBar activates just
            // one of them.
            movable?.SetParent(bar);
            Place(movable, optionsX - w / 2 - Width(movable) / 2, y0);
        }

        // Leaves one options-button width free for the movable button: with the options at 8.5 and
        // all widths 2, that one sits at 6.5 and undo at 4.5.
        Place(undoButton, optionsX - 3 * w / 2 - Width(undoButton) / 2, y0);
        // Overrides the places given above: undo closes up to the options button, and the movable
        // buttons go to the bottom left under this object, so they no longer slide with the bar.
        if (portrait)
        {
            Place(undoButton, optionsX - w, y0);
            foreach (var movable in (SceneObject?[])[hideMovableButton, showMovableButton])
            {
                movable?.SetParent(Owner);
                Place(movable, left + m + Width(movable) / 2, bottom + View.SizeOf(movable).Y / 2);
            }
        }

        foreach (var zoom in (SceneObject?[])[zoomInButton, zoomOutButton])
        {
            Place(zoom, optionsX - 3 * w / 2 - Width(zoom) / 2, y0 - ZoomRowDrop);
            // Every layout pass switches the zoom buttons off, so one activated elsewhere does not
            // survive a resize.
            zoom?.Active = false;
        }

        var levelText = View.Named("LevelText");
        Place(levelText, (optionsButton?.Transform.Position.X ?? optionsX) - 5 * w / 2 - Width(levelText) / 2, y0 - StatRowDrop);
        View.ColliderOff(levelText);

        var sphereStat = View.Named("SphereStat");
        var sphereX = left + m + Width(sphereStat) / 2;
        Place(sphereStat, sphereX, landscape ? y0 : y0 - StatRowDrop);
        View.ColliderOff(sphereStat);
        var timer = View.Named("Timer");
        Place(timer, landscape ? sphereX + Width(sphereStat) / 2 + Width(timer) / 2 : left + Width(timer) / 2, y0);
        View.ColliderOff(timer);

        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
        if (View.Named("HelpPopup") is { } helpPopup)
        {
            View.SetX(helpPopup, left + Width(helpPopup) / 2 * helpPopup.Transform.LocalScale.X);
            View.ColliderOff(helpPopup);
        }

        View.ColliderOff(bar);
        // Comes after centerTopPosition is set, since both bar positions are worked out from it.
        PlaceBar(bar, camera, h);
    }

    public virtual void ShowBar()
    {
        // Runs while isVisible still has its old value. A hidden bar is therefore not snapped into
        // place, and its slide can be seen.
        AdjustPosition();
        isVisible = true;
        hideMovableButton?.Active = !isShowMovableButtonActive;
        showMovableButton?.Active = isShowMovableButtonActive;
        if (Bar is not { } bar)
            return;

        // A slide still under way would pull the bar towards the other end, so it is stopped
        // before the new one starts.
        bar.StopTweens();
        bar.MoveTo(barVisiblePosition, SlideSeconds).Then(onDoneShowing);
    }

    public virtual void HideBar(bool shouldTween)
    {
        // isVisible is cleared only after this call, so a shown bar is first set exactly in its
        // visible place and slides out from there.
        AdjustPosition();
        hideMovableButton?.Active = false;
        showMovableButton?.Active = false;
        isVisible = false;
        if (Bar is not { } bar)
            return;

        bar.StopTweens();
        if (shouldTween)
            bar.MoveTo(barHiddenPosition, SlideSeconds).Then(onDoneHiding);
        else
            bar.Transform.Position = barHiddenPosition;
    }

    /// <summary>The screen y, in pixels, of the bottom of the options button.</summary>
    public float GetTopPos()
    {
        var y = (optionsButton?.Transform.Position.Y ?? 0) - View.SizeOf(optionsButton).Y / 2;
        var camera = cameraObject ?? View.GuiCamera;
        return camera.WorldToScreen(new Vector3(0, y, 0)).Y;
    }

    public void onDoneShowing() { }

    public void onDoneHiding() { }

    public void PlayButtonClickSound() => SoundFxManager.mInstance?.PlayClickSound();

    public void HideAfterWin()
    {
        HideBar(true);
        View.Named("Timer")?.Active = false;
        View.Named("TileStat")?.Active = false;
        HideBar(true);
    }

    protected override void OnFrame()
    {
        // AdjustPosition stores the size it worked with, so a resize causes one new layout and not
        // one per frame.
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            AdjustPosition();
    }

    protected override void OnCreate()
    {
        // The camera is always taken anew, while parts assigned beforehand are kept and only the
        // missing ones are searched by name.
        cameraObject = View.GuiCamera;
        optionsButton ??= View.Named("OptionsButton");
        zoomInButton ??= View.Named("ZoomInButton");
        zoomOutButton ??= View.Named("ZoomOutButton");
        showMovableButton ??= View.Named("ShowMovableButton");
        hideMovableButton ??= View.Named("HideMovableButton");
        undoButton ??= View.Named("UndoButton");
        AdjustPosition();
    }

    protected override void OnFirstFrame() => AdjustPosition();

    static float Width(SceneObject? part) => View.SizeOf(part).X;

    static void Place(SceneObject? part, float x, float y) => part?.Transform.LocalPosition = new Vector3(x, y, 0);

    // A shown bar goes straight back to its place; going through ShowBar would lay out again, and so on without end.
    void PlaceBar(SceneObject? bar, Camera camera, float h)
    {
        if (bar is null)
            return;

        // Both positions lie one unit beyond the camera's z and keep the bar's own x, so the slide
        // is purely vertical.
        var depth = camera.Transform.Position.Z + 1;
        var x = bar.Transform.Position.X;
        // With a top of 10 and a button height of 2, the visible y is 10 - 1.6 = 8.4 and the
        // hidden y is 8.4 + 10 + 4 = 22.4, well above the top edge.
        barVisiblePosition = new Vector3(x, centerTopPosition.Y + BarDrop * h, depth);
        barHiddenPosition = new Vector3(x, barVisiblePosition.Y + centerTopPosition.Y + 2 * h, depth);
        if (!isVisible)
            return;

        bar.StopTweens();
        bar.Transform.Position = barVisiblePosition;
    }
}
