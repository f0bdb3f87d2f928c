/*
 * Checks the hub that opens the canvas dialogs, takes their answers and counts how many are
 * visible, along with the volume slider. Launch builds a canvas with the hub, four dialog panels
 * and the slider, and Panel wires each panel's two buttons to a hub method. The tests open dialogs
 * through the hub, click an answer and watch visibleDialogCount. That count falls later than the
 * click, so tests that answer a dialog play on before expecting zero.
 */
using Combwright.Content.Templates;

namespace Combwright.Tests.Game.Screens;

public sealed class CanvasHubTests
{
    [Fact]
    public void Answering_yes_to_the_reset_empties_every_stored_preference()
    {
        var prefs = new PreferenceStore();
        // Sound, consent and progress keys together show that the reset clears more than the
        // progress.
        prefs.SetString("soundIsOn", "false");
        prefs.SetString("GDPR_npa", "pa");
        prefs.SetInt("world1level2isUnlocked", 1);
        using var game = Launch(prefs);
        Hub().ShowResetGameConfirmDialog();
        game.Play(0.5);

        game.Click("ResetGameConfirmDialog/YesButton");

        Assert.False(prefs.HasKey("soundIsOn") || prefs.HasKey("GDPR_npa") || prefs.HasKey("world1level2isUnlocked"));
        Assert.False(GenericDialogController.isDialogVisible);
    }

    [Fact]
    public void The_press_that_answers_a_dialog_is_kept_from_the_screen_behind_for_half_a_second_and_no_longer()
    {
        using var game = Launch();
        Hub().exitConfirmDialog!.Get<ConfirmDialog>().Show();
        // The dialog was shown directly and not through the hub, so it has to be counted by hand
        // for the answer to have something to take away.
        Hub().visibleDialogCount++;
        game.Play(0.5);

        game.Click("ExitConfirmDialog/NoButton");
        // Still 1 right after the click, so that the screen behind does not react to the same
        // press; 0.6 seconds later it is 0.
        Assert.Equal(1, Hub().visibleDialogCount);
        game.Play(0.6);

        Assert.Equal(0, Hub().visibleDialogCount);
    }

    [Fact]
    public void Opening_the_acknowledgements_counts_towards_the_version_labels_sequence_and_answering_closes_them()
    {
        using var game = Launch();

        Hub().ShowAcknowlegmentDialog();
        // The dialog is counted and flagged as visible at once, before its opening has played.
        Assert.Equal((1, 1, true), (CMPDebugPanel.helpButtonClickCount, Hub().visibleDialogCount, GenericDialogController.isDialogVisible));
        game.Play(0.5);
        game.Click("AcknowledgementDialog/YesButton");
        game.Play(0.6);

        Assert.Equal((0, false), (Hub().visibleDialogCount, GenericDialogController.isDialogVisible));
    }

    [Fact]
    public void A_dialog_shown_twice_and_closed_once_leaves_nothing_counted_and_more_closing_goes_no_lower()
    {
        using var game = Launch();
        Hub().ShowMessageDialog("One");
        Hub().ShowMessageDialog("Two");
        // One dialog shown twice counts as two, yet a single hide below takes both away.
        Assert.Equal(2, Hub().visibleDialogCount);

        Hub().HideMessageDialog();
        Assert.Equal(0, Hub().visibleDialogCount);

        Hub().HideMessageDialog();
        // With the count already at zero, neither way of lowering it may push it below.
        Hub().DecreaseVisibleDialogCount();
        Assert.Equal(0, Hub().visibleDialogCount);
        Assert.Equal("Two", Hub().messageDialog!.Child("Text")!.Get<Label>().Text);
    }

    [Fact]
    public void A_volume_slider_tells_every_screen_the_percentage_and_switches_the_sound_on()
    {
        var prefs = new PreferenceStore();
        // The sound starts switched off, so the slider has to switch it on as well as set the
        // volume.
        prefs.SetString("soundIsOn", "false");
        using var game = Launch(prefs);
        Assert.False(SoundFxManager.mInstance!.IsOn());
        var slider = TestGame.Object("SoundSlider");
        var track = slider.Transform.WorldRect;

        // Aims at 35 percent of the track's width. The track is measured in world units and the
        // click wants screen pixels, hence the conversion.
        game.Click(Camera.Main.WorldToScreen(new Vector3(track.X + track.Width * 0.35f, track.Centre.Y, 0)));

        // Two decimals are enough, since the click need not hit exactly 35 percent.
        Assert.Equal(0.35f, prefs.GetFloat("soundVolume"), 2);
        Assert.Equal(0.35f, SoundFxManager.mInstance.globalVolume, 2);
        Assert.True(SoundFxManager.mInstance.IsOn());
    }

    /// <summary>
    /// MessageDialog ignores which button was pressed and simply hides; the other panels pass the
    /// button on to the hub. Without a store given, the game starts with an empty one.
    /// </summary>
    static TestGame Launch(PreferenceStore? prefs = null) => TestGame.With(
        () =>
        [
            AudioPlayers.SoundFxManager(),
            new SceneObject("ScreenController", new ScreenController()),
            Ui.Overlay("Canvas", DrawOrder.Screen).Holding(
                new SceneObject("Hub", new UIEvents()),
                Panel("ResetGameConfirmDialog", hub => hub.ResetGameConfirmDialogEvent),
                Panel("ExitConfirmDialog", hub => hub.ExitConfirmDialogEvent),
                Panel("AcknowledgementDialog", hub => hub.AcknowledgementDialogEvent),
                Panel("MessageDialog", hub => _ => hub.HideMessageDialog(), Ui.Text("Text", "")),
                Ui.Slider("SoundSlider", out _).With(new VantisUIVolumeSlider { audioSourceHolderName = "sound" }).At(0, -400)),
            new SceneObject("Toggle", new BoxCollider(Vector2.One), new SoundToggleButton()).At(0, 0, 5),
        ],
        new Setup { Prefs = prefs ?? new() });

    /// <summary>
    /// The answer is picked from the hub only when a button is clicked, because the hub is not yet
    /// running while the scene is being built. The two variables are declared first so that each
    /// lambda can hand over the very button it belongs to.
    /// </summary>
    static SceneObject Panel(string name, Func<UIEvents, Action<SceneObject?>> answer, params SceneObject[] above)
    {
        SceneObject yes = null!, no = null!;
        yes = Ui.QuietButton("YesButton", "Yes", () => answer(Hub())(yes)).At(0, 60);
        no = Ui.QuietButton("NoButton", "No", () => answer(Hub())(no)).At(0, -60);
        return new SceneObject(name, new FadeGroup(), Animations.OnOffPanel(), new ConfirmDialog()).Sized(500, 400).Holding([.. above, yes, no]);
    }

    static UIEvents Hub() => UIEvents.instance!;
}
