/*
 * Keeps at most one live notice, tracked in the static instance. The consent dialog asks for it
 * when a review ends with a form error, just before settling the choice. Closing the notice clears
 * the instance, so that a later call can build another from the template.
 */
namespace Combwright.Game.Services.Consent;

/// <summary>The notice that the consent form could not be reached, with a way to close it.</summary>
public sealed class NoInternetErrorCanvasController : AspectBandCanvas
{
    public const string TemplateName = "NoInternetErrorCanvasController";

    public static NoInternetErrorCanvasController? instance;

    public static void CreateInstance()
    {
        Log.Info("NoInternetCanvasController::CreateInstance");
        if (instance is { IsAlive: true })
            return;

        // A missing template is logged, not thrown, so the consent routine that called can go on
        // to settle the choice.
        if (!App.Content.Templates.TryGetValue(TemplateName, out var template))
        {
            Log.Error("NoInternetErrorCanvasController cannot be created");
            return;
        }

        var made = Stage.Add(template());
        if (made.Find<NoInternetErrorCanvasController>() is not { } overlay)
        {
            Log.Error("NoInternetErrorCanvasController: the template carries no NoInternetErrorCanvasController");
            // The object is already on the stage, so it has to be removed again.
            made.Destroy();
            return;
        }

        instance = overlay;
        overlay.RelayoutSoon();
        Stage.Find<ScreenController>()?.HideBannerAd();
    }

    public static void StaticInitiateSelfDestruct() => instance?.SelfDestruct();

    public void ShowDialog() => Log.Info("NoInternetCanvasController::ShowDialog");

    public void SelfDestruct()
    {
        instance = null;
        Log.Info("NoInternetCanvasController::SelfDestruct");
        Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        // Only its own entry is cleared, as a newer notice may hold the field.
        if (instance == this)
            instance = null;
    }
}
