namespace Combwright.Content.Templates;

public static partial class Ui
{
    /// <summary>
    /// A pop-up on a canvas of its own: a scrim, and a card with a heading over the given items. The card pops in on
    /// "show" and out on "hide".
    /// </summary>
    public static SceneObject Dialog<T>(string heading, Func<T, IReadOnlyList<SceneObject>> items, string? message = null)
        where T : Game.Puzzle.Scenes.Dialogs.Dialog, new()
    {
        var dialog = new T();
        var title = Heading("Title", heading);
        var text = message is null ? null : Paragraph("Message", message, 120);
        var card = Card("Card", [title, .. text is null ? [] : new[] { text }, .. items(dialog)]).With(new FadeGroup());
        var scrim = Scrim();
        var (animator, hide) = Animations.Dialog(scrim, card);
        (dialog.anim, dialog.hidingAnimation, dialog.title, dialog.message) = (animator, hide, title, text);
        dialog.dialogClosedSound = Sfx.PopupClose;
        return Overlay(typeof(T).Name, DrawOrder.Dialog).With(animator, dialog).Holding(scrim, card);
    }

    /// <summary>The cross in a card's corner.</summary>
    public static SceneObject DialogCloseButton(Action onClick) =>
        IconButton("CloseButton", Icons.Close, onClick, size: 60).Anchored(Anchor.TopRight).At(-46, -46);
}
