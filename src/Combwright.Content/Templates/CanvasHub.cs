namespace Combwright.Content.Templates;

/// <summary>The title's canvas dialogs and the hub that opens them: options, how to play, acknowledgements, reset and notices.</summary>
public static class CanvasHub
{
    // The options' notes over the sliders, their smallest text but for the links.
    const float NoteSize = 26;

    const float LinkGap = 14;

    const string HowToPlay =
        "Drag a piece from the tray onto the board. It snaps onto free slots that it fits, and flies back when it does not. "
        + "Tap a placed piece to send it back. Cover every slot to win; stones need no cover, and some pieces are spare.";

    const string Thanks =
        "Made with our own engine on SDL, SkiaSharp and .NET. The letters are Quicksand, under the SIL Open Font Licence. "
        + "Every picture, sound and tune is drawn or played by the game's own code.";

    /// <summary>The hub, the shared backdrop and every panel.</summary>
    public static IEnumerable<SceneObject> Title()
    {
        var hub = new UIEvents();
        var options = OptionsDialog(hub, out var sounds, out var music);
        (hub.effectsSlider, hub.musicSlider) = (sounds, music);
        return
        [
            new SceneObject("UIEvents", hub),
            Backdrop(),
            options,
            Confirm("HelpDialog", "How to play", HowToPlay, ("OkButton", "Got it", _ => hub.helpDialog?.Find<ConfirmDialog>()?.Hide())),
            Confirm("AcknowledgementDialog", "Thanks", Thanks, ("OkButton", "Close", hub.AcknowledgementDialogEvent)),
            ResetConfirm(hub.ResetGameConfirmDialogEvent),
            Confirm("MessageDialog", "", "", ("OkButton", "OK", _ => hub.HideMessageDialog())),
        ];
    }

    /// <summary>The hub of a menu that only gives notices: the shared backdrop, the locked-level notice and a short message.</summary>
    public static IEnumerable<SceneObject> Notices()
    {
        var hub = new UIEvents();
        return
        [
            new SceneObject("UIEvents", hub),
            Backdrop(),
            Confirm("CantPlayLevelDialog", "Locked", "Finish the level before this one to open it.",
                ("OkButton", "OK", _ => hub.HideMessageDialog(hub.cantPlayLevelDialog!))),
            Confirm("MessageDialog", "", "", ("OkButton", "OK", _ => hub.HideMessageDialog())),
        ];
    }

    /// <summary>The reset question and its backdrop, for a scene whose hub has no other canvas dialog; its answer goes to the scene's hub.</summary>
    public static IEnumerable<SceneObject> ResetQuestion() =>
        [Backdrop(), ResetConfirm(answer => UIEvents.instance?.ResetGameConfirmDialogEvent(answer))];

    static SceneObject Backdrop() => Ui.Overlay("BlackAreaCanvas", DrawOrder.Dialog + 1).Holding(Ui.Scrim(ConfirmDialog.BackdropName).With(Animations.RunningScrim()));

    // Both answers go to the one handler, which tells them apart by the button.
    static SceneObject ResetConfirm(Action<SceneObject?> answer) =>
        Confirm("ResetGameConfirmDialog", "Start again?", "Every level, hint and setting will be forgotten.",
            ("NoButton", "Keep my progress", answer), ("YesButton", "Reset", answer));

    /// <summary>The Options button, which opens the options through the hub.</summary>
    public static Action OpenOptions(Action alsoDo) => () =>
    {
        alsoDo();
        UIEvents.instance?.PlayClickSound();
        UIEvents.instance?.ShowOptionsDialog();
    };

    static SceneObject OptionsDialog(UIEvents hub, out Slider sounds, out Slider music)
    {
        var panel = new VantisUIOptionsDialog();
        var (soundSwitch, musicSwitch) = (new Toggle(), new Toggle());
        var soundVolume = VolumeSlider("SoundVolume", VantisUIVolumeSlider.Sounds, out sounds);
        var musicVolume = VolumeSlider("MusicVolume", VantisUIVolumeSlider.Music, out music);

        // The links stand two by two, each as wide as the longest caption of its column needs at full size, and a row's
        // captions take one size where they would otherwise differ.
        SceneObject[] links =
        [
            Ui.SmallButton("HowToPlayButton", "How to play", hub.ShowHelpDialog),
            Ui.SmallButton("ThanksButton", "Thanks", () =>
            {
                hub.PlayClickSound();
                hub.ShowAcknowlegmentDialog();
            }),
            Ui.SmallButton("PolicyButton", "Privacy policy", PolicyLink.OpenLink),
            ConsentTemplates.ChoicesButton("ChoicesButton", panel.OnGDPRButtonClicked),
        ];
        Ui.EvenWidths(links[0], links[2]);
        Ui.EvenWidths(links[1], links[3]);
        var card = Ui.Card("Card",
                Ui.Heading("Title", "Options"),
                Ui.Switch("SoundSwitch", "Sound", soundSwitch),
                Ui.Switch("MusicSwitch", "Music", musicSwitch),
                Ui.Text("SoundVolumeText", "Sound volume", NoteSize, Palette.SoftText, TextAlign.Left).Sized(Ui.RowWidth, 34),
                soundVolume,
                Ui.Text("MusicVolumeText", "Music volume", NoteSize, Palette.SoftText, TextAlign.Left).Sized(Ui.RowWidth, 34),
                musicVolume,
                Ui.Row("Guides", LinkGap, Ui.EvenCaptions(NoteSize, links[0], links[1])),
                Ui.ShownRow("Privacy", LinkGap, Ui.EvenCaptions(NoteSize, links[2], links[3])),
                Ui.QuietButton("ResetButton", "Reset progress", () =>
                {
                    hub.PlayClickSound();
                    hub.ShowResetGameConfirmDialog();
                }))
            .With(new FadeGroup());
        card.Holding(Ui.DialogCloseButton(() =>
        {
            hub.PlayClickSound();
            panel.Hide();
        }).OnKey(Key.Escape));
        var popped = new SceneObject("OptionsDialog", new FadeGroup(), panel, Animations.RunningPanel(),
                new OptionsSwitches { sound = soundSwitch, music = musicSwitch })
            .Stretched().Holding(Ui.Scrim(), card);
        return Ui.Overlay("OptionsCanvas", DrawOrder.Dialog).Holding(popped);
    }

    static SceneObject VolumeSlider(string name, string holder, out Slider slider)
    {
        var bar = Ui.Slider(name, out slider);
        var volume = new VantisUIVolumeSlider { audioSourceHolderName = holder };
        slider.Changed += volume.ChangeEffectsLevel;
        return bar.With(volume);
    }

    // A panel that the "On" trigger brings in and the "Off" flag takes away, over the shared backdrop. Its first button is
    // the answer that changes nothing, so Escape gives that one.
    static SceneObject Confirm(string name, string heading, string text, params (string Name, string Caption, Action<SceneObject?> Answer)[] buttons)
    {
        var answers = buttons.Select((button, index) =>
        {
            SceneObject? made = null;
            made = index == 0
                ? Ui.PrimaryButton(button.Name, button.Caption, () => button.Answer(made)).OnKey(Key.Escape)
                : Ui.QuietButton(button.Name, button.Caption, () => button.Answer(made));
            return made;
        }).ToArray();

        // The answers stand one over the other, all as wide as the widest of them.
        Ui.EvenWidths(answers);

        // The notice's text comes first, since a notice is written into the first text of its panel.
        SceneObject[] texts = heading.Length > 0 ? [Ui.Heading("Title", heading), Ui.Paragraph("Text", text, 170)] : [Ui.Paragraph("Text", text, 120)];
        var card = Ui.Card("Card", [.. texts, .. answers]);
        var popped = new SceneObject(name, new FadeGroup(), new ConfirmDialog(), Animations.OnOffPanel()).Stretched().Holding(card);
        return Ui.Overlay(name + "Canvas", DrawOrder.Dialog + 1).Holding(popped);
    }
}
