/*
 * Builds the consent canvases in code and wires them to the controllers that run them. A builder
 * makes its controller first, points the buttons at the controller's methods, fills in the parts
 * that the controller drives, and returns one root that carries both the canvas and the
 * controller. The private helpers return the scene object to place and hand out its component
 * through an out parameter, so that the builder can assign it before the root is returned.
 */
namespace Combwright.Content.Templates;

/// <summary>The consent canvases: the consent dialog with its two panels, and the no-internet notice.</summary>
public static class ConsentTemplates
{
    /// <summary>
    /// Shared by the four canvases here, so the sizes given below are all in units of a 600 by 800
    /// layout.
    /// </summary>
    static readonly Vector2 ConsentReference = new(600, 800);

    /// <summary>The consent dialog, hidden until it decides to show its first panel.</summary>
    public static SceneObject Dialog()
    {
        // Made before the panels because the button lambdas capture it. Its panels and backdrop
        // animator are assigned further down, which is early enough, since the lambdas run only on
        // a click.
        var dialog = new GDPRDialogController();
        // The two answers weigh the same, whatever their texts.
        var answers = Ui.EvenWidths(
            Ui.QuietButton("YesButton", "Yes, that's fine", () => dialog.OnGDPRYes()),
            Ui.QuietButton("NoButton", "No, thank you", () => dialog.OnGDPRNo()));
        // Escape sits on the keep button and not on an answer, so pressing it calls OnGDPRLeave
        // and can't give a yes or a no.
        var first = Panel("GDPRDialog1", out var firstPanel,
            Ui.Heading("TitleText", "Your ads, your choice"),
            Ui.Paragraph("Text", "Combwright shows only its own house ads, and nothing about you leaves this computer. May ads be personalised?", 190),
            answers[0],
            answers[1],
            Ui.ShownRow("Links", 14, Ui.EvenCaptions(Ui.BodySize,
                Ui.SmallButton("LearnMoreButton", "Learn more", () => dialog.OnLearnMoreButtonClicked()),
                Ui.SmallButton(GDPRDialogController.KeepButtonName, "Keep my choice", () => dialog.OnGDPRLeave()).OnKey(Key.Escape))));
        // Escape goes back to the question here; agreeing takes the button.
        var second = Panel("GDPRDialog2", out var secondPanel,
            Ui.Heading("TitleText", "Not personalised"),
            Ui.Paragraph("Text", "Ads will not be personalised. You will still see our house ads now and then.", 190),
            Ui.PrimaryButton("AgreeButton", "Agree", () => dialog.OnGDPR2Agree()),
            Ui.QuietButton("BackButton", "Back", () => dialog.OnGDPR2Back()).OnKey(Key.Escape));
        (dialog.gdprDialog1, dialog.gdprDialog2) = (firstPanel, secondPanel);

        // Its own backdrop, not the one of a scene's canvas hub that goes by the same name.
        var backdrop = BlackArea();
        // The same animator that BlackArea attached. Setting its "Running" flag fades the backdrop
        // in, and clearing the flag fades it out.
        dialog.blackAreaAnimator = backdrop.Get<Animator>();
        // The backdrop is held before the panels so that it lies behind them. The root's name
        // comes from the controller's constant, so the two can't drift apart.
        return new SceneObject(GDPRDialogController.TemplateName, new UiCanvas { Order = DrawOrder.Consent, ReferenceResolution = ConsentReference }, dialog)
            .Holding(backdrop, new SceneObject("GDPR").Holding(first, second));
    }

    /// <summary>The button that reviews the consent choice, which hides itself where a review would make no sense.</summary>
    public static SceneObject ChoicesButton(string name, Action onClick, float width = Ui.SmallButtonWidth)
    {
        // One constant feeds both the button's text and the label held by GDPRButton, which keeps
        // them the same.
        const string Caption = "Privacy choices";
        return Ui.SmallButton(name, Caption, onClick, width).With(new GDPRButton { mLabel = Caption });
    }

    /// <summary>The notice that the privacy options could not be reached.</summary>
    public static SceneObject NoInternet()
    {
        // Notice order (300) puts this above the consent dialog (200), so it stays visible when
        // both are open. The button and Escape both end in SelfDestruct.
        var overlay = new NoInternetErrorCanvasController();
        return new SceneObject(NoInternetErrorCanvasController.TemplateName, new UiCanvas { Order = DrawOrder.Notice, ReferenceResolution = ConsentReference }, overlay)
            .Holding(
                Ui.Scrim().With(new KeyShield()),
                Ui.Card("Card",
                    Ui.Heading("Heading", "No connection"),
                    Ui.Paragraph("Text", "The privacy options could not be reached just now. Please try again when you are online.", 150),
                    Ui.PrimaryButton("OkButton", "OK", () => overlay.SelfDestruct()).OnKey(Key.Escape)));
    }

    /// <summary>The prompt for the word that opens the consent diagnostics.</summary>
    public static SceneObject DiagnosticsPrompt()
    {
        // The prompt needs the text field itself to read the typed word, so the field is handed
        // over before the canvas is returned.
        var prompt = new CMPDebugPanelPrompt();
        var input = Field("PassPrompt", "Word", out var field);
        prompt.passPrompt = field;
        return new SceneObject(CMPDebugPanelPrompt.TemplateName, new UiCanvas { Order = DrawOrder.Notice, ReferenceResolution = ConsentReference }, prompt)
            .Holding(
                Ui.Scrim().With(new KeyShield()),
                Ui.Card("Card",
                    Ui.Heading("Heading", "Diagnostics"),
                    input,
                    Ui.PrimaryButton("CloseButton", "Close", prompt.OnClickedCloseButton))
                    // Escape and the cross leave without trying the word.
                    .Holding(Ui.CloseButton(prompt.CloseDialog, name: "CrossButton")));
    }

    /// <summary>The consent diagnostics: the switches, a hashed test-device id, and what a tester may do.</summary>
    public static SceneObject DiagnosticsPanel()
    {
        // Used between the switches, between the action rows and between the two buttons of a row.
        const float Gap = 10;
        var panel = new CMPDebugPanel();
        var switches = Ui.Column("Switches", Gap,
            Switch("Debug", "Diagnostics on", out var debug, panel),
            Switch("SetEEU", "In the European area", out var eea, panel),
            Switch("Reset", "Reset at start", out var reset, panel),
            Switch("TestDevices", "Add test devices", out var devices, panel),
            Switch("OldDialog", "Older dialog", out var older, panel));
        (panel.debugToggle, panel.debugSetEEUToggle, panel.debugResetToFirstInstallExperienceToggle) = (debug, eea, reset);
        (panel.debugAddTestDeviceHashedIdsToggle, panel.debugShowOldGDPRDialogToggle) = (devices, older);
        var input = Field("HashId", CMPDebugPanel.HashIdPlaceholder, out var field);
        panel.debugHashIdInput = field;
        // The order here is the layout: Chunk(2) below pairs neighbours, so the twelve actions
        // fill Row0 to Row5, with "Update" and "New, European" side by side in Row0. Inserting one
        // shifts every later button, and an odd count leaves the last row with a single button.
        SceneObject[] actions =
        [
            Action("UpdateButton", "Update", panel.OnClickCallCMPUpdateMethod),
            Action("NewEeaButton", "New, European", panel.OnClickedEmulateNewEEUUser),
            Action("NewOtherButton", "New, elsewhere", panel.OnClickedEmulateNewNonEEUUser),
            Action("PersonalisedButton", "Chose personal", panel.OnClickedEmulateExistingUserWithPADSelected),
            Action("PlainButton", "Chose plain", panel.OnClickedEmulateExistingUserWithNPADSelected),
            Action("DeleteModeButton", "Forget mode", panel.OnDeleteGDPRNPAEntryInPlayerPrefs),
            Action("DeleteNotRequiredButton", "Forget not-req.", panel.OnDeleteCMPNotReqEntryInPlayerPrefs),
            Action("DeleteAllButton", "Forget all", panel.OnDeleteAllPlayerPrefs),
            Action("ResetButton", "Reset platform", panel.OnResetToFirstInstallExperience),
            Action("NoInternetButton", "No internet", panel.OnShowNoInternetPopup),
            Action("OlderDialogButton", "Older dialog", panel.OnShowOldGDPRDialog),
            Action("RestartButton", "Restart", panel.OnRestartFirstSceneButtonClicked),
        ];
        var grid = Ui.Column("Actions", Gap, [.. actions.Chunk(2).Select((pair, row) => Ui.Row($"Row{row}", Gap, pair))]);
        var version = Ui.Text("Version", "", 22, Palette.SoftText).Sized(Ui.RowWidth, 30).With(new VersionNumberText { showGDPR = true, showCMPConsentStatus = true });
        var content = Ui.Column("Content", 14,
            Ui.Heading("Heading", "Consent diagnostics"), version, switches, input, grid,
            Ui.PrimaryButton("CloseButton", "Close", panel.CloseDialog).OnKey(Key.Escape));
        return new SceneObject(CMPDebugPanel.TemplateName, new UiCanvas { Order = DrawOrder.Notice, ReferenceResolution = ConsentReference }, panel)
            .Holding(
                Ui.Panel("Ground", Shapes.Sky, Color.White).Stretched().With(new KeyShield()),
                content);
    }

    /// <summary>
    /// The toggle is kept in a local because a lambda can't capture an out parameter. The handler
    /// ignores the event's own argument and passes the toggle, so one panel method can serve all
    /// the switches.
    /// </summary>
    static SceneObject Switch(string name, string caption, out Toggle toggle, CMPDebugPanel panel)
    {
        var made = new Toggle();
        made.Changed += _ => panel.OnToggleChanged(made);
        toggle = made;
        return Ui.Switch(name, caption, made).Sized(Ui.RowWidth, 46);
    }

    /// <summary>
    /// Two of these and the gap take 220 + 10 + 220 = 450 units, which fits the 600-unit reference
    /// width.
    /// </summary>
    static SceneObject Action(string name, string caption, Action onClick) => Ui.SmallButton(name, caption, onClick, width: 220).Sized(220, 52);

    /// <summary>
    /// The label is made first because the text field is built around it. It starts out with the
    /// placeholder as its text, inset by 24 units at either side of the pill.
    /// </summary>
    static SceneObject Field(string name, string placeholder, out TextField field)
    {
        var text = Ui.Text("Text", placeholder, 28, align: TextAlign.Left).Stretched(left: 24, right: 24);
        field = new TextField(text.Get<Label>()) { Placeholder = placeholder };
        return Ui.Pressable(name, field, Shapes.Pill, Palette.Well).Sized(Ui.RowWidth, 60).Holding(text);
    }

    // The texts of a panel may come from the web, so none of them may push the others out or shrink out of sight.
    static SceneObject Panel(string name, out GDPRDialog panel, params SceneObject[] items)
    {
        // One animator instance goes both to the card, which it moves, and to the GDPRDialog,
        // which can then trigger it. "On" pops the card in and the flag "Off" takes it away. The
        // card needs the FadeGroup, since the pop clips set their alpha and pointer blocking on
        // it.
        var animator = Animations.OnOffPanel();
        panel = new GDPRDialog { animator = animator };
        return Ui.Card(name, items).With(new FadeGroup(), animator, panel).KeptLegible();
    }

    /// <summary>
    /// The fade clips also switch pointer blocking: on while the backdrop comes in, and off from
    /// the first step of its fade-out, so clicks are released before it has vanished.
    /// </summary>
    static SceneObject BlackArea()
    {
        var backdrop = Ui.Scrim("BlackArea");
        return backdrop.With(Animations.RunningScrim(), new GDPRBlackArea(), new KeyShield());
    }
}
