/*
 * Checks dialogs that stand in the world instead of on a canvas: how they grow, how long they
 * linger, and who gets their answers and keys. Launch builds one dialog with one button and a
 * tagged receiver, and the tests call Show with true or false and let time pass. The static
 * visibility flags change at once when a dialog is hidden, while the object itself can stay active
 * for a while, so the tests look at both.
 */
using Combwright.Legacy.Screens.Dialogs;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Screens.Dialogs;

public sealed class WorldDialogTests
{
    [Fact]
    public void A_scaled_dialog_grows_from_the_screen_centre_and_lingers_after_it_is_hidden_while_the_flags_say_hidden()
    {
        var dialog = new GenericDialogController();
        using var game = Launch(dialog);
        Assert.False(dialog.Owner.Active);

        dialog.Show(true, true);
        // The growth starts from nothing in the same call, before a frame has run.
        Assert.Equal(Vector3.Zero, dialog.Transform.LocalScale);
        // (270, 480) is the centre of a 540 by 960 screen.
        Assert.Equal(Camera.Main.ScreenToWorld(new Vector2(270, 480)).XY, dialog.Transform.Position.XY);
        game.Play(0.6);
        // Launch scales the dialog by 2, so the growth has to end at the dialog's own scale and
        // not at 1.
        Assert.Equal(new Vector3(2, 2, 1), dialog.Transform.LocalScale);
        Assert.Same(dialog, GenericDialogController.currentlyVisibleDialog);

        dialog.Show(false, false);
        Assert.False(GenericDialogController.isDialogVisible);
        // The object is still active 0.4 seconds after the hide and gone by 0.6.
        game.Play(0.4);
        Assert.True(dialog.Owner.Active);
        game.Play(0.2);
        Assert.False(dialog.Owner.Active);
    }

    [Fact]
    public void A_dialog_shown_again_while_it_is_still_going_stays()
    {
        var dialog = new GenericDialogController();
        using var game = Launch(dialog);
        dialog.Show(true, false);
        game.Play(0.6);

        dialog.Show(false, false);
        // Shorter than the time a hidden dialog lingers, so the switching off is still due when
        // the dialog is shown again. The 0.6 seconds played after that would reveal it if it still
        // happened.
        game.Play(0.2);
        dialog.Show(true, false);
        game.Play(0.6);

        Assert.True(dialog.Owner.Active);
        Assert.True(dialog.IsVisible());
    }

    [Fact]
    public void Return_dismisses_a_dialog_that_has_no_focus_navigation_at_once()
    {
        var dialog = new GenericDialogController();
        using var game = Launch(dialog);
        dialog.Show(true, false);
        game.Step();

        game.Press(Key.Return);

        // No time is played after the key: here the object goes at once, without lingering.
        Assert.False(dialog.Owner.Active);
        Assert.False(GenericDialogController.isDialogVisible);
        Assert.Null(GenericDialogController.currentlyVisibleDialog);
    }

    /// <summary>
    /// YesButton2 shows that the whole name has to match, not just its beginning.
    /// </summary>
    [Theory]
    [InlineData("YesButton", true)]
    [InlineData("NoButton", false)]
    [InlineData("YesButton2", false)]
    public void A_question_tells_the_tagged_receiver_and_says_yes_only_for_the_yes_button(string buttonName, bool isYes)
    {
        // The receiver is found by its tag, and the 7 set here is what it must hear.
        var question = new YesNoDialogController { dialogClosedFunction = new() { targetTag = "Receiver", functionParameter = 7 } };
        using var game = Launch(question, buttonName);
        question.Show(true, false);
        game.Play(0.6);

        game.Click(TestGame.Object(buttonName));
        game.Step();

        Assert.Equal(isYes, question.isYes);
        Assert.Equal([7f], TestGame.Object("Receiver").Get<Receiver>().Heard);
        // Answering does not hide the question by itself.
        Assert.True(question.IsVisible());
    }

    [Fact]
    public void The_screen_behind_a_dialog_ignores_the_keys_while_the_dialog_answers_them()
    {
        var dialog = new GenericDialogController();
        // The menu and the dialog each have a ButtonController, so Return could press a button in
        // either. Only the dialog's button has the dialog as its handler, which makes the two
        // outcomes easy to tell apart.
        using var game = TestGame.With(() =>
        [
            new SceneObject("ScreenController", new RecordingHandler()),
            new SceneObject("Menu", new ButtonController()).Holding(Button("PlayButton", handler: null)),
            new SceneObject("Dialog", dialog, new ButtonController()).At(0, 0, -1).Holding(Button("OkButton", dialog)),
        ]);
        dialog.Show(true, false);
        game.Step();

        game.Press(Key.Return);

        Assert.Empty(TestGame.Object("ScreenController").Get<RecordingHandler>().Calls);
        Assert.Contains("GenericDialogController::HandleButtonClick", game.LogLines);
    }

    static TestGame Launch(GenericDialogController dialog, string buttonName = "OkButton") => TestGame.With(() =>
    [
        new SceneObject("Receiver", new Receiver()).Tagged("Receiver"),
        new SceneObject("Dialog", dialog).Scaled(2).Holding(Button(buttonName, dialog)),
    ]);

    static SceneObject Button(string name, IButtonHandler? handler) =>
        new(name, new BoxCollider(new Vector2(1, 0.5f)), new GenericButton { mButtonHandler = handler });

    sealed class Receiver : Component
    {
        public List<float> Heard { get; } = [];

        /// <summary>
        /// Reached through the question's dialogClosedFunction, whose functionParameter arrives
        /// here.
        /// </summary>
        public void DialogClosed(float parameter) => Heard.Add(parameter);
    }
}
