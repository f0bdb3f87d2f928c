using Combwright.Game.Widgets.Layout;

namespace Combwright.Content.Templates;

/// <summary>The pop-ups of the puzzle's scenes, one template for each kind.</summary>
public static class PuzzleDialogs
{
    /// <summary>The template of each kind that the scenes ask for.</summary>
    public static Dictionary<DialogType, Template> All() => new()
    {
        [DialogType.QuitGame] = QuitGame,
        [DialogType.Pause] = Pause,
        [DialogType.YesNo] = YesNo,
        [DialogType.Ok] = Ok,
        [DialogType.PromoteQuit] = PromoteQuit,
        [DialogType.Complete] = Complete,
        [DialogType.DailyGift] = Gift,
        [DialogType.LevelGift] = Gift,
        [DialogType.WatchRewardAd] = WatchRewardAd,
    };

    public static SceneObject YesNo() => Ui.Dialog<YesNoDialog>("", dialog =>
    [
        Ui.PrimaryButton("YesButton", "Yes", dialog.OnYesClick),
        Ui.QuietButton("NoButton", "No", dialog.OnNoClick),
    ], message: "");

    public static SceneObject Ok() => Ui.Dialog<OkDialog>("", dialog =>
    [
        Ui.PrimaryButton("OkButton", "OK", dialog.OnOkClick),
    ], message: "");

    public static SceneObject QuitGame() => Ui.Dialog<QuitGameDialog>("Leave the game?", dialog =>
    [
        Ui.PrimaryButton("NoButton", "Keep playing", dialog.OnNoClick),
        Ui.QuietButton("YesButton", "Quit", dialog.OnYesClick),
    ], message: "Your progress is saved.");

    /// <summary>The question before quitting, with another app of ours to try.</summary>
    public static SceneObject PromoteQuit()
    {
        const float FeatureWidth = 420;
        var template = Ui.Dialog<PromoteQuitDialog>("Leave the game?", dialog =>
        [
            Ui.Pressable("Feature", new Button(dialog.OnFeatureClick), Shapes.Card, Color.White, Shapes.CardRing).Sized(FeatureWidth, 210),
            Ui.Panel("MessagePanel", Shapes.Pill, Palette.Chip).Sized(FeatureWidth, 56)
                .Holding(Ui.Text("Message", "", 26).Sized(FeatureWidth - 30, 44)),
            Ui.QuietButton("InstallButton", "Get it", dialog.OnFeatureClick),
            Ui.PrimaryButton("NoButton", "Keep playing", dialog.OnNoClick),
            Ui.SmallButton("YesButton", "Quit", dialog.OnYesClick),
        ]);
        var promote = template.Get<PromoteQuitDialog>();
        var card = template.Child("Card")!;
        promote.feature = card.Child("Feature")!.Get<Image>();
        promote.promoteMessage = card.Child("MessagePanel/Message")!.Get<Label>();
        promote.installBtn = card.Child("InstallButton")!.Transform;
        return template;
    }

    public static SceneObject WatchRewardAd() => Ui.Dialog<RewardAdDialog>("Out of hints", dialog =>
    [
        Ui.PrimaryButton("YesButton", "Watch a video", dialog.OnYesClick),
        Ui.QuietButton("NoButton", "Not now", dialog.OnNoClick),
    ], message: "Watch a short video to get 10 hints.");

    public static SceneObject Complete() => WithBadge(Ui.Dialog<CompleteDialog>("Level complete", dialog =>
    [
        Ui.PrimaryButton("NextButton", "Next", dialog.OnNextClick),
        Ui.QuietButton("ReplayButton", "Replay", dialog.OnReplayClick),
    ]));

    public static SceneObject Pause()
    {
        var toggle = new Toggle();
        var template = Ui.Dialog<PauseDialog>("Paused", dialog =>
        [
            Ui.PrimaryButton("ResumeButton", "Resume", dialog.OnOkButtonClicked),
            Ui.QuietButton("ReplayButton", "Replay", dialog.OnReplayClick),
            Ui.QuietButton("LevelsButton", "Levels").With(new ButtonGotoScene { sceneName = SceneNames.SelectLevel, sceneIndex = Stage.IndexOf(SceneNames.SelectLevel) }),
            Ui.Switch("BackgroundSwitch", "Moving background", toggle),
            ConsentTemplates.ChoicesButton("PrivacyButton", dialog.OnGDPRButtonClick, width: Ui.ButtonWidth),
        ]);

        // The consent button may hide itself, and the card closes up behind it.
        var card = template.Child("Card")!;
        card.With(new ShownLine { items = [.. card.Children] });

        // The developers' way past a level waits in the card's corner, out of the players' line of buttons.
        var skip = Ui.SmallButton("SkipButton", "Skip", () => MainController.instance?.OnCheatToNextLevelButtonClicked(), width: 110)
            .Anchored(Anchor.TopLeft).At(76, -46);
        card.Holding(skip);
        var dialog = template.Get<PauseDialog>();
        (dialog.bgrAnimationToggle, dialog.cheatToNextLevelButton) = (toggle, skip);
        return template;
    }

    // The lid rises this far as the box opens, and overshoots a little; the box's stage is as much taller.
    const float LidRise = 60;
    const float StageHeight = 330 + LidRise;

    /// <summary>The gift box: it opens on a press and tells how many hints were inside.</summary>
    public static SceneObject Gift()
    {
        var box = new SceneObject("Box").Sized(220, 200).Holding(
            Ui.Picture("BoxBody", Emblems.GiftBox, 200).At(0, -30),
            Ui.Picture("BoxLid", Emblems.GiftLid, 220).At(0, 50));

        // The closed box and the hints found in it take turns in one place, from the foot of the stage up, and the stage
        // keeps room above the box for its lid to rise into, clear of the heading.
        var foot = -StageHeight / 2;
        var template = Ui.Dialog<GiftDialog>("A gift for you", dialog =>
        [
            new SceneObject("Stage").Sized(Ui.RowWidth, StageHeight).Holding(
                new SceneObject("Before").Sized(Ui.RowWidth, StageHeight).Holding(
                    box.At(0, foot + 215),
                    Ui.PrimaryButton("OpenButton", "Open", dialog.OnOkDialog).At(0, foot + 45)),
                new SceneObject("After").Sized(Ui.RowWidth, StageHeight).Holding(
                    new SceneObject("OneHint").Holding(
                        Ui.Picture("Bulb", Icons.Bulb, 120, Palette.Accent).At(0, foot + 245),
                        Ui.Text("Text", "You received a hint", 34).Sized(Ui.RowWidth, 50).At(0, foot + 145)),
                    new SceneObject("MultipleHints").Holding(
                        Ui.Picture("Bulb", Icons.Bulb, 120, Palette.Accent).At(-40, foot + 245),
                        Ui.Text("Number", "2 ", 56, Palette.Accent).Sized(120, 70).At(70, foot + 245),
                        Ui.Text("Text", "You received 2 hints", 34).Sized(Ui.RowWidth, 50).At(0, foot + 145)),
                    Ui.PrimaryButton("OkButton", "Thanks", dialog.OnOkButtonClicked).At(0, foot + 45))),
        ]);
        var gift = template.Get<GiftDialog>();
        var card = template.Child("Card/Stage")!;
        (gift.before, gift.after) = (card.Child("Before"), card.Child("After"));
        (gift.oneHint, gift.multipleHints) = (card.Child("After/OneHint"), card.Child("After/MultipleHints"));
        gift.multipleHintText = card.Child("After/MultipleHints/Text")!.Get<Label>();
        gift.multipleHintNumberText = card.Child("After/MultipleHints/Number")!.Get<Label>();
        (gift.openBoxSound, gift.dialogAppearSound) = (Sfx.GiftOpen, Sfx.GiftAppear);
        gift.boxAnimator = box.With(new Animator(
                new AnimationClip("Closed"),
                new AnimationClip("Open", 1, (part, t) => part.Child("BoxLid")!.At(0, 50 + LidRise * Ease.OutBack.At(t))))
            .OnTrigger("open", to: "Open")).Get<Animator>();
        return template;
    }

    // The check gem that crowns the card of a won level rides mostly above the card, clear of the heading.
    const float BadgeRise = 34;

    static SceneObject WithBadge(SceneObject dialog)
    {
        var card = dialog.Child("Card")!;
        card.Holding(Ui.Picture("Badge", Gems.Plain(Palette.Success), 130).Anchored(Anchor.Top).At(0, BadgeRise)
            .Holding(Ui.Picture("Check", Icons.Check, 58, Palette.Ink)));
        return dialog;
    }
}
