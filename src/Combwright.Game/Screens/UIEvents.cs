/*
 * Keeps a scene's dialog references, click counters and volume sliders. OnCreate looks the dialogs
 * up by name and claims the shared instance; OnFirstFrame then puts most of them out of sight and
 * sets the sliders from the sound and music managers. After that the hub only reacts to calls. The
 * Show and Hide methods of the dialogs use the references filled here and keep visibleDialogCount
 * up to date, while switches for music and sound go out by method name to the scene's active
 * objects.
 */
namespace Combwright.Game.Screens;

/// <summary>
/// The canvas event hub of a scene: it opens and closes the canvas dialogs, and counts the open ones so that world-space
/// screens can ignore clicks meanwhile.
/// </summary>
public sealed partial class UIEvents : Component
{
    public static UIEvents? instance;

    /// <summary>A scene load that a button may start in the background; the hub's own operations load at once.</summary>
    public SceneLoad? async;

    public SceneObject? exitConfirmDialog;
    public SceneObject? messageDialog;
    public SceneObject? sellCollectibleDialog;
    public SceneObject? buyDialog;
    public SceneObject? levelSelectBoardController;
    public SceneObject? acknowledgementDialog;
    public SceneObject? resetGameConfirmDialog;
    public SceneObject? helpDialog;
    public SceneObject? optionsDialog;
    public SceneObject? deadEndDialog;
    public SceneObject? cantPlayLevelDialog;

    /// <summary>
    /// The click counters only go up in this class, and nothing here resets them.
    /// </summary>
    public int dovraneButtonClickCount;
    public Slider? effectsSlider;
    public Slider? musicSlider;
    public int levelButtonClickCount;
    public int quitButtonClickCount;

    /// <summary>How many canvas dialogs are open, or were answered less than half a second ago.</summary>
    public int visibleDialogCount;

    public void TurnOnMusic(bool turnOn) => BroadcastByName("OnMusicOn", turnOn);

    public void TurnOnSound(bool turnOn) => BroadcastByName("OnSoundOn", turnOn);

    public void OnGDPRButtonClicked() => GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: true);

    public void OnPlayButtonClicked() => levelButtonClickCount++;

    public void OnDovraneButtonClicked() => dovraneButtonClickCount++;

    public void OnWebsiteButtonClicked()
    {
        // A missing or empty setting does not match the pattern, so the click then opens nothing.
        if (App.Setting(WebsiteSetting) is { Length: > 0 } website)
            App.Activity.OpenUrl(website);
    }

    public void PlayClickSound() => SoundFxManager.mInstance?.PlayClickSound();

    public void ResetTheGame()
    {
        Log.Info("Reset the game...");
        PlayClickSound();
    }

    public void LoadHowToPlayScene() => PlayClickSound();

    public void LoadWorldsScene() => PlayClickSound();

    public IEnumerable<Wait> LoadSceneAsync(string sceneName)
    {
        // As this is an iterator, the load starts when the caller first advances the sequence, not
        // when the method is called. An empty name loads nothing.
        if (sceneName.Length > 0)
            Stage.Load(sceneName);

        // No wait is ever yielded; this statement is what makes the method an iterator.
        yield break;
    }

    protected override void OnCreate()
    {
        // References assigned with ??= keep a value set before creation and are looked up only
        // when null. Those assigned with a plain = are overwritten, even by a failed lookup.
        exitConfirmDialog ??= Stage.Find("ExitConfirmDialog");
        messageDialog ??= Stage.Find("MessageDialog");
        sellCollectibleDialog = Stage.Find("SellCollectibleDialog");
        buyDialog = Stage.Find("BuyCharacterDialog");
        levelSelectBoardController = Stage.Find("LevelSelectBoard");
        acknowledgementDialog ??= Stage.Find("AcknowledgementDialog");
        resetGameConfirmDialog ??= Stage.Find("ResetGameConfirmDialog");
        helpDialog = Stage.Find("HelpDialog");
        optionsDialog ??= Stage.Find("OptionsDialog");
        deadEndDialog ??= Stage.Find("DeadEndDialog");
        cantPlayLevelDialog ??= Stage.Find("CantPlayLevelDialog");
        OneInstance.Claim(ref instance, this, keptAcrossScenes: false);
    }

    protected override void OnFirstFrame()
    {
        foreach (var dialog in (SceneObject?[])[sellCollectibleDialog, exitConfirmDialog, deadEndDialog, cantPlayLevelDialog])
            dialog?.Active = false;

        // These two have their panel hidden before the object is switched off, so the panel's own
        // state is closed as well.
        foreach (var dialog in (SceneObject?[])[resetGameConfirmDialog, acknowledgementDialog])
        {
            dialog?.Find<ConfirmDialog>()?.Hide();
            dialog?.Active = false;
        }

        ShowVolumes();
    }

    void ShowVolumes()
    {
        // Without a manager the slider is given its own value back and so stays put. Without a
        // slider the right-hand side is not evaluated.
        effectsSlider?.Value = SoundFxManager.mInstance?.globalVolume ?? effectsSlider.Value;
        musicSlider?.Value = MusicManager.mInstance?.globalVolume ?? musicSlider.Value;
    }

    static void BroadcastByName(string message, bool flag)
    {
        // The flag is sent to active objects only, so one that is inactive at this moment does not
        // hear of the change.
        foreach (var part in Stage.ActiveObjects())
            part.SendByName(message, flag);
    }
}
