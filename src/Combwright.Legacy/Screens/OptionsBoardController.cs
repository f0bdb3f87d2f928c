/*
 * Shows the volume bars and only the buttons that suit the title or a running game, as
 * isDuringGame tells. Creation connects unclaimed buttons to the scene's controller, and the first
 * frame fills the bars, removes the unfitting buttons and hides the board. Leaving and restarting
 * share one path through the loading scene.
 */
namespace Combwright.Legacy.Screens;

/// <summary>The options board of a title or game scene: volume bars, and the restart, quit and reset buttons that fit where it is.</summary>
public sealed class OptionsBoardController : SectionController
{
    const float Percent = 100;

    static readonly string[] RoutedButtons = ["RestartButton", "CloseOptionsDialogButton", "QuitButton"];

    /// <summary>The board belongs to a game scene rather than to the title.</summary>
    public bool isDuringGame;

    public void UpdateValues()
    {
        var sounds = SoundFxManager.mInstance;
        sounds?.SetGlobalVolume(sounds.globalVolume);
        // Volumes are shares of 1 and the bars count in percent, with halves going to the even
        // number: 0.125 becomes 12 and 0.375 becomes 38. Without a sound manager the bar shows 0.
        if (Owner.Child("SoundVolume")?.Find<SliderBar>() is { } soundBar)
            soundBar.SetValue(MathF.Round((sounds?.globalVolume ?? 0) * Percent, MidpointRounding.ToEven));

        if (Owner.Child("MusicVolume")?.Find<SliderBar>() is { } musicBar)
            musicBar.SetValue(MathF.Round((MusicManager.mInstance?.globalVolume ?? 0) * Percent, MidpointRounding.ToEven));
    }

    public void AdjustPosition() => (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);

    /// <summary>A hidden board stays where it was placed, active.</summary>
    public override void Deactivate() { }

    public override void Show()
    {
        // The bars are refreshed before the board appears, so a volume changed elsewhere is not
        // shown stale.
        UpdateValues();
        base.Show();
    }

    public override void HandleButtonClick(GenericButton button)
    {
        // Clicks are ignored while a dialog is up, so the board behind it cannot leave the scene.
        if (UIEvents.instance is { visibleDialogCount: > 0 })
            return;

        switch (button.Name)
        {
            case "QuitButton":
                Leave(SceneNames.Title);
                break;
            case "RestartButton":
                // A restart is the current scene loaded again by way of the loading scene.
                Leave(Stage.SceneName);
                break;
            case "ResetGameButton":
                UIEvents.instance?.ShowResetGameConfirmDialog();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var screen = Stage.Find<ScreenController>();
        foreach (var name in RoutedButtons)
        {
            // Searches inactive parts too, and takes only buttons without a handler, so one that
            // was wired beforehand keeps its own.
            if (Owner.Tree(includeInactive: true).Find(part => part.Name == name)?.Find<GenericButton>() is { mButtonHandler: null } button)
                button.mButtonHandler = screen;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateValues();
        AdjustPosition();
        if (isDuringGame)
        {
            Owner.Child("ResetGame")?.Active = false;
        }
        else
        {
            Owner.Child("RestartButton")?.Active = false;
            Owner.Child("QuitButton")?.Active = false;
        }

        // Comes last, once the values and buttons are ready for the first Show.
        Hide();
    }

    protected override void OnFrame()
    {
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            AdjustPosition();
    }

    static void Leave(string sceneName)
    {
        MusicManager.mInstance?.StopMusic();
        // Set before the load, so that the loading scene finds its target.
        LoadingScreenController.nextSceneName = sceneName;
        Stage.Load(SceneNames.Loading);
    }
}
