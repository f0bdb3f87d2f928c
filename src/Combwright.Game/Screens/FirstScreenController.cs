namespace Combwright.Game.Screens;

/// <summary>The first screen of the run: a bar fills while it waits for the ads-consent choice, then the title loads.</summary>
public sealed class FirstScreenController : ScreenController, IOnGDPRChanged, IOnFitCameraToTargetResizeEvent
{
    const int StartFrameRate = 30;
    const float BarRange = 100;
    const float BarLift = 10;
    const float FillLift = 0.1f;
    const float ConsentShareWhenAsked = 60;
    const float LoadedEnough = 0.9f;
    const float SpareMinimumSeconds = 1;

    /// <summary>Frames still to wait once the choice is known.</summary>
    public int counter = 5;

    public bool awaitingGDPRChoice = true;

    // Tracking consent is not asked for on this platform.
    public bool awaitingATTChoice = true;

    public Slider? progressBar;
    public Image? progressImage;
    public SceneLoad? async;
    public float startTimeSeconds;
    public bool isGDPRPrompted;

    /// <summary>The share of the bar, in percent, that fills while consent is sought.</summary>
    public float portionOfProgressBarForWaitTime = 20;

    public float minimumNumOfSecondsToShowThisScreen = 0.4f;
    public float maxWaitTimeInSeconds = GDPRDialogController.MAX_WAIT_TIME_FOR_CMP_IN_SECONDS;
    public float previousTotalPercent = -1;

    /// <summary>Falls in each frame once the title has loaded; the bar has nothing more to show by then.</summary>
    public int afterLoadCountdown;

    public override void OnGDPRChanged(string choice)
    {
        Log.Info("FirstSCreenController::OnGDPRChanged choice=" + choice);
        awaitingGDPRChoice = false;
    }

    public void OnFitCameraToTargetResizeEvent() => AdjustPositions();

    /// <summary>Lets the title in once a second has passed since the screen began.</summary>
    public IEnumerable<Wait> WaitForMinimumLoadTime()
    {
        yield return Wait.Until(() => Clock.RealTime - startTimeSeconds >= SpareMinimumSeconds);
        async?.AllowActivation = true;
    }

    public IEnumerable<Wait> ShowAppTrackingAfterGDPRIfNotShownYet()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>The older frame step, which opened the title at once and in every frame after its countdown.</summary>
    public void UpdateOLD()
    {
        if (awaitingGDPRChoice)
            return;

        if (--counter <= 0)
            Stage.Load(SceneNames.Title);
    }

    protected override void OnFirstFrame()
    {
        startTimeSeconds = Clock.RealTime;
        App.TargetFrameRate = StartFrameRate;
        Clock.Scale = 1;
        awaitingATTChoice = false;
        progressBar?.Min = 0;
        progressBar?.Max = BarRange;
        awaitingGDPRChoice = true;
        StartRoutine(CheckConsent);
    }

    protected override void OnFrame()
    {
        ShowProgress();
        awaitingATTChoice = false;
        if (awaitingGDPRChoice)
            return;

        // Only the frame on which the count reaches 0 starts the title.
        if (counter-- == 1)
            StartRoutine(LoadTitle);
    }

    IEnumerable<Wait> CheckConsent()
    {
        awaitingGDPRChoice = !GDPRDialogController.CheckIfPlayerHasMadeChoice();
        isGDPRPrompted = awaitingGDPRChoice;
        if (awaitingGDPRChoice)
        {
            portionOfProgressBarForWaitTime = ConsentShareWhenAsked;
            GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: false);
        }

        yield return Wait.NextFrame;
    }

    IEnumerable<Wait> LoadTitle()
    {
        var shown = Clock.RealTime - startTimeSeconds;
        if (shown < minimumNumOfSecondsToShowThisScreen)
            yield return Wait.RealSeconds(minimumNumOfSecondsToShowThisScreen - shown);

        try
        {
            GDPRDialogController.StaticInitiateSelfDestruct();
        }
        catch (Exception e)
        {
            Log.Warning("FirstScreenController consent dialog " + e.Message);
        }

        var load = async = Stage.LoadInBackground(SceneNames.Title);
        yield return Wait.Until(() => load.IsDone);
    }

    void ShowProgress()
    {
        var share = portionOfProgressBarForWaitTime / BarRange;
        var waited = Clock.RealTime - startTimeSeconds;
        var waitPart = Math.Min(share, waited / maxWaitTimeInSeconds * share);
        var loadPart = 0f;
        if (async is { } load)
        {
            Log.Info("FirstScreenController loading " + load.Progress);
            loadPart = (BarRange - portionOfProgressBarForWaitTime) / BarRange * load.Progress;
            if (load.Progress >= LoadedEnough)
                (waitPart, loadPart) = (1, 1);

            if (load.IsDone)
                afterLoadCountdown--;
        }

        var total = Math.Min(1, waitPart + loadPart);
        if (total == previousTotalPercent)
            return;

        Log.Info($"awaitingGDPRChoice= {awaitingGDPRChoice} waitPart={waitPart} loadPart={loadPart}");
        progressBar?.Value = total * BarRange + BarLift;
        progressImage?.FillAmount = total + FillLift;
        previousTotalPercent = total;
    }
}
