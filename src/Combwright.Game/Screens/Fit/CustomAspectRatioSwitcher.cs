/*
 * Polls the screen size each frame and, after a change, redoes the layout for several frames in a
 * row. Each pass has Recalc turn width divided by height into a named band and write that band's
 * match to the canvas, then notifies the listeners or the scene, and finally refreshes the
 * canvases. That order lets receivers read the new match and band. The canvas is looked up once
 * and then kept.
 */
namespace Combwright.Game.Screens.Fit;

/// <summary>Sorts the screen into an aspect band, sets its canvas's width/height match for that band and tells the scene.</summary>
public sealed class CustomAspectRatioSwitcher : Component
{
    const float BandOff = -1;

    public int lastScreenWidth;
    public int lastScreenHeight;
    public float wideScaling = 0.8f;
    public float veryWideScaling = 0.8f;
    public float tallScaling = 0.8f;
    public float veryTallScaling = 0.8f;
    public float veryVeryTallScaling = 0.34f;
    public float squareishScaling = 1;
    public float wideAspectRatio = 1;
    public float veryWideAspectRatio = 1.5f;
    public float tallAspectRatio = 0.66f;
    public float veryTallAspectRatio = 0.34f;

    /// <summary>-1 switches the band off.</summary>
    public float veryVeryTallAspectRatio = BandOff;

    public float currentAspectRatio;
    public string currentScalingMode = "";
    public UiCanvas? myCanvas;

    /// <summary>The objects to tell; without any, the whole scene hears.</summary>
    public SceneObject[]? listeners;

    public int countdownSinceChange = SizeChange.FramesToSettle;

    public void FindCanvas() => myCanvas ??= CanvasLookup.For(Owner);

    public void Recalc()
    {
        FindCanvas();
        // Leaving before the size is recorded keeps it at 0 by 0 when no canvas has been found
        // since creation, so OnFrame tries again on the next frame.
        if (myCanvas is null)
        {
            Log.Error("CustomAspectRatioSwitcher cannot find a Canvas to use");
            return;
        }

        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
        var a = currentAspectRatio = (float)Display.Width / Display.Height;
        Log.Info("CustomAspectRatioSwitcher::Recalc() currentAspectRatio=" + a);
        var (band, match) = Band(a);
        myCanvas.Match = match;
        currentScalingMode = band;
        Log.Info(Name + (band == "VeryVeryTall" ? $" is using VeryVeryTallScaling = {match}" : $" is using {band}Scaling"));
    }

    protected override void OnCreate()
    {
        (lastScreenWidth, lastScreenHeight) = (0, 0);
        FindCanvas();
    }

    protected override void OnFrame()
    {
        // The frame that sees a change sets the count to 5 and uses one, and the next four bring
        // it to 0, making five passes. Another change meanwhile starts the count again.
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            countdownSinceChange = SizeChange.FramesToSettle;
        else if (countdownSinceChange <= 0)
            return;

        countdownSinceChange--;
        Recalc();
        Notify();
        UiCanvas.RefreshAll();
    }

    (string Band, float Match) Band(float a)
    {
        // With the default limits, 1920 by 1080 (1.78) is VeryWide, 1024 by 768 (1.33) Wide, 768
        // by 1024 (0.75) Squareish and 1080 by 1920 (0.56) Tall. A ratio of exactly 1 or 0.66
        // counts as Squareish.
        if (a > wideAspectRatio)
            return a > veryWideAspectRatio ? ("VeryWide", veryWideScaling) : ("Wide", wideScaling);

        if (a >= tallAspectRatio)
            return ("Squareish", squareishScaling);

        // Tested before VeryTall, which would otherwise claim the ratios below both limits.
        if (veryVeryTallAspectRatio != BandOff && a < veryVeryTallAspectRatio)
            return ("VeryVeryTall", veryVeryTallScaling);

        return a < veryTallAspectRatio ? ("VeryTall", veryTallScaling) : ("Tall", tallScaling);
    }

    void Notify()
    {
        if (listeners is not { Length: > 0 })
        {
            Stage.Broadcast<IOnCustomAspectRatioSwitcherResizeEvent>(receiver => receiver.OnCustomAspectRatioSwitcherResizeEvent(Owner));
            return;
        }

        foreach (var listener in listeners)
        {
            // A listed object gets one form of the notice, never both: the direct call passes this
            // switcher, the sent one its object.
            if (listener.Find<ICustomAspectRatioSwitcherListener>() is { } direct)
                direct.OnCustomAspectRatioSwitcherResizeEvent(this);
            else
                listener.Send<IOnCustomAspectRatioSwitcherResizeEvent>(receiver => receiver.OnCustomAspectRatioSwitcherResizeEvent(Owner));
        }
    }
}
