namespace Combwright.Game.Services.Consent;

/// <summary>
/// A canvas made on demand that fits itself to the safe area: it picks its scaling from the band in which the safe area's
/// shape falls, on the three frames after it is made or the safe area changes.
/// </summary>
public abstract class AspectBandCanvas : Component
{
    const int RelayoutFrames = 3;

    public UiCanvas? canvasScaler;
    public float lastScreenWidth;
    public float lastScreenHeight;
    public int referenceWidth = 600;
    public int referenceHeight = 800;
    public float wideMatchScale = 0.839f;
    public float tallMatchScale = 0.234f;
    public float veryWideMatchScale = 0.972f;
    public float veryTallMatchScale = 0.114f;
    public float veryVeryTallMatchScale = 0.114f;
    public float squareishMatchScale = 0.763f;
    public float wideAspectRatio = 1.153846f;
    public float veryWideAspectRatio = 2.823529f;
    public float tallAspectRatio = 0.7532895f;
    public float veryTallAspectRatio = 0.3436911f;
    public float veryVeryTallAspectRatio = 0.3436911f;
    public float currentAspectRatio;
    public string currentAspectRatioStr = "";
    public int adjustCountdown = RelayoutFrames;

    /// <summary>Fits the canvas to the safe area once.</summary>
    public void AdjustPositions()
    {
        var safe = Display.SafeArea;
        (lastScreenWidth, lastScreenHeight) = (safe.Width, safe.Height);
        canvasScaler = Find<UiCanvas>();
        if (canvasScaler is null)
            return;

        var ratio = safe.Width / safe.Height;
        currentAspectRatio = ratio;
        Log.Info("ratio=" + ratio);
        canvasScaler.ReferenceResolution = new Vector2(referenceWidth, referenceHeight);
        (canvasScaler.Match, currentAspectRatioStr) = ratio switch
        {
            _ when ratio > veryWideAspectRatio => (veryWideMatchScale, "VeryWideScaling"),
            _ when ratio > wideAspectRatio => (wideMatchScale, "WideScaling"),
            _ when ratio >= tallAspectRatio => (squareishMatchScale, "SquareishScaling"),
            _ when ratio >= veryTallAspectRatio => (tallMatchScale, "TallScaling"),
            _ when ratio < veryVeryTallAspectRatio => (veryVeryTallMatchScale, "VeryVeryTallScaling"),
            _ => (veryTallMatchScale, "VeryTallScaling"),
        };
    }

    protected override void OnFrame() => Relayout();

    /// <summary>Makes the next three frames lay the canvas out, as for a new one.</summary>
    protected void RelayoutSoon() => (lastScreenWidth, lastScreenHeight) = (0, 0);

    protected void Relayout()
    {
        var safe = Display.SafeArea;
        if (safe.Width != lastScreenWidth || safe.Height != lastScreenHeight)
            adjustCountdown = RelayoutFrames;
        else if (adjustCountdown <= 0)
            return;

        adjustCountdown--;
        Log.Info($"{GetType().Name}::AdjustPositions adjustCountdown={adjustCountdown}");
        AdjustPositions();
    }
}
