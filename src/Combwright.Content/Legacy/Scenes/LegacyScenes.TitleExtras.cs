using Combwright.Content.Legacy.Templates;
using Combwright.Legacy.Screens;
using Combwright.Legacy.Screens.Dialogs;

namespace Combwright.Content.Legacy.Scenes;

// What the older title holds besides its boards: its questions and panels, which wait out of sight until called.
public static partial class LegacyScenes
{
    // Waits out of view, to slide in when there is a saved puzzle to go back to; its answer goes to the title screen.
    static SceneObject ContinueQuestion()
    {
        var dialog = new YesNoDialogController
        {
            useSlidingAnimation = true,
            dialogClosedFunction = new() { functionName = nameof(TitleScreenController.YesNoDialogClosed), targetTag = ScreenTag },
        };
        return Dialog("YesNoDialog", dialog, 520, 580,
            WorldUi.Paragraph("Text", "", 440, 280).Put(0, 90),
            WorldUi.PrimaryButton("YesButton", "Continue").HandledBy(dialog).Put(0, -130),
            WorldUi.QuietButton("NoButton", "Choose a level").HandledBy(dialog).Put(0, -230)).At(0, OffStage, DialogDepth);
    }

    // Comes up with a jolt when signing in to the game service fails, and goes with its own button.
    static SceneObject CantLoginPanel()
    {
        var panel = new SceneObject("CantLoginToGameServiceslDialog").InWorld().At(0, 0, DialogDepth - 0.2f);
        return panel.Holding(
            Dim(),
            WorldUi.Board("Card", 480, 340).At(0, 0, -0.01f).Holding(
                WorldUi.Text("Title", "Not signed in", 40, 400).Put(0, 105),
                WorldUi.Paragraph("Text", "The game service could not be reached. Try again later.", 400, 100).Put(0, 15),
                WorldUi.PrimaryButton("OkButton", "OK", new CloseDialogButton { dialog = panel }).Put(0, -100)));
    }

    // Covers the title for a moment when asked to; it puts itself away on its first frame.
    static SceneObject LoadingBoard() =>
        new SceneObject("LoadingBoard", new LoadingBoardController()).InWorld().At(0, OffStage, BoardDepth - 0.6f).Holding(
            Dim(),
            WorldUi.Board("Card", 420, 200).At(0, 0, -0.01f).Holding(WorldUi.Text("Text", "Loading", 40, 360).Put(0, 0)));

    // A promoted app's picture rises from below the view once it has one; until then it waits beneath the edge.
    static SceneObject PromoPopup()
    {
        var popup = new PromoPopupController();
        return new SceneObject("PromoPopup", popup).At(0, 0, BoardDepth - 0.7f).Holding(
            WorldUi.IconButton("PromoCloseIcon", Icons.Close).HandledBy(popup).InWorld());
    }
}
