namespace Combwright.Game.Services.Consent;

/// <summary>The small prompt in front of the consent diagnostics: the right word opens the panel.</summary>
public sealed class CMPDebugPanelPrompt : AspectBandCanvas
{
    public const string TemplateName = "CMPDebugPanelPrompt";

    public static CMPDebugPanelPrompt? instance;

    /// <summary>Where the access word is typed.</summary>
    public TextField? passPrompt;

    /// <summary>The word that opens the panel, from the settings; it is never logged.</summary>
    static string AccessWord => App.Setting("Consent:AccessWord");

    public static void CreateInstance()
    {
        Log.Info("CMPDebugPanelPrompt::CreateInstance");
        if (instance is { IsAlive: true })
            return;

        var prompt = Stage.Spawn(TemplateName).Get<CMPDebugPanelPrompt>();
        instance = prompt;
        prompt.RelayoutSoon();
        Stage.Find<ScreenController>()?.HideBannerAd();
    }

    public static void StaticInitiateSelfDestruct() => instance?.SelfDestruct();

    public void ShowDialog() => Log.Info("CMPDebugPanelPrompt::ShowDialog");

    public void CloseDialog() => SelfDestruct();

    public void OnClickedCloseButton()
    {
        // An unset word opens nothing.
        if (AccessWord.Length > 0 && passPrompt?.Text == AccessWord)
            CMPDebugPanel.CreateInstance();

        StaticInitiateSelfDestruct();
    }

    public void SelfDestruct()
    {
        instance = null;
        Log.Info("CMPDebugPanelPrompt::SelfDestruct");
        Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
