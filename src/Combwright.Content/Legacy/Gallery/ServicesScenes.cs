/*
 * Builds a scene from which a developer can open the rating prompt, the quit dialog with a
 * promotion and the friend invitation, and see friends' avatars on a small map. Gallery takes the
 * usual helper objects, registers the invitation template with their dialog controller, and adds
 * the objects that the three buttons reach through static instances. OpenInvite then fetches,
 * fills and shows the invitation when its button is pressed.
 */
using Combwright.Content.Legacy.Templates;
using Combwright.Content.Scenes;
using Combwright.Legacy.Services.Social;

namespace Combwright.Content.Legacy.Gallery;

/// <summary>The developer's gallery of the pop-ups that no live screen opens: each is shown with sample data.</summary>
public static class ServicesScenes
{
    const int MapLevels = 5;
    const float LevelSize = 86;
    const float AvatarScale = 0.56f;

    public static IEnumerable<SceneRecipe> All() => [new(SceneNames.ServicesGallery, Gallery)];

    const float InviteMessageSeconds = 2;

    static IEnumerable<SceneObject> Gallery()
    {
        var camera = new Camera { Background = Palette.Night };
        // A developer's gallery opens at once, without the screen's fade.
        var helpers = SceneParts.Helpers().Where(static helper => helper.Find<ScreenFader>() is null).ToList();
        // The helpers were gathered into a list so that the controller changed here is the very
        // one placed in the scene below. Single throws unless exactly one helper has a
        // DialogController, so a broken setup shows at once. Without this entry OpenInvite would
        // have no template of its own to ask for.
        helpers.Select(static helper => helper.Find<DialogController>()).OfType<DialogController>().Single()
            .baseDialogs[DialogType.InviteFriends] = ServiceTemplates.InviteFriends;
        // Kept in a variable because FriendAvatars also needs this row, to find the levels among
        // its children.
        var levels = Ui.Row("Levels", 18, [.. Enumerable.Range(1, MapLevels).Select(LevelButton)]).At(0, -40);
        var map = new SceneObject("Map").Sized(Ui.RowWidth, 190).Holding(
            levels,
            new SceneObject("Friends", new FriendAvatars { friendAvatarPrefab = ServiceTemplates.FriendAvatar, levelsTransform = levels })
                .Scaled(AvatarScale));

        // The buttons act on other objects in this list: the quit button does nothing if there is
        // no QuitGame instance. The rating prompt is opened with alwaysShow set, as it is here to
        // be looked at on demand.
        return
        [
            new SceneObject("Main Camera", camera).Tagged(Camera.MainTag).At(0, 0, -10),
            Ui.Backdrop(camera),
            AudioPlayers.SoundFxManager(),
            .. helpers,
            new SceneObject("Samples", new GallerySamples()),
            new SceneObject("Promotions", new PromoteController { promotes = [GallerySamples.Promotion] }),
            new SceneObject("QuitGame", new QuitGame()),
            // Receives the rating prompt's answers; it counts no runs of its own, so it never prompts by itself here.
            new SceneObject(nameof(RateDialogChecker), new RateDialogChecker()),
            Ui.Overlay("Gallery", DrawOrder.Screen).Holding(
                Ui.Heading("Title", "Services").Anchored(Anchor.Top).At(0, -Ui.BannerHeight - 70),
                Ui.Column(
                    "Buttons",
                    22,
                    Ui.QuietButton("RateButton", "Rating prompt", () => RateDialogController.CreateInstance(alwaysShow: true)),
                    Ui.QuietButton("QuitButton", "Quit, with a promotion", () => QuitGame.instance?.ShowConfirmDialog()),
                    Ui.QuietButton("InviteButton", "Invite friends", OpenInvite))
                    .Anchored(Anchor.Top).At(0, -360),
                Ui.Card("FriendsCard", Ui.Heading("FriendsTitle", "Friends on the map"), map).Anchored(Anchor.Bottom).At(0, 230)),
        ];
    }

    static void OpenInvite()
    {
        // Without a dialog controller the press is ignored.
        if (DialogController.instance is not { } dialogs)
            return;

        // The cast relies on the template registered in Gallery being an InviteFriendsDialog.
        var invite = (InviteFriendsDialog)dialogs.GetDialog(DialogType.InviteFriends);
        invite.Build(GallerySamples.Invitable());
        // Set before the dialog is shown, so that no answer can come too early. The recipients
        // arrive as one comma-separated text: "a,b,c" splits into 3 parts and reads "Invited 3
        // friends".
        invite.onInviteProcessed = recipients =>
            Toast.instance?.ShowMessage($"Invited {recipients.Split(',').Length} friends", InviteMessageSeconds);
        dialogs.ShowDialog(invite, DialogShow.REPLACE_CURRENT);
    }

    /// <summary>
    /// Called with 1 to MapLevels. It makes a numbered gem that has no click action; the level
    /// number goes into both the object's name and its text.
    /// </summary>
    static SceneObject LevelButton(int level) =>
        Ui.Picture($"Level{level}", Gems.Plain(Palette.Passed), LevelSize).Holding(Ui.Text("Number", $"{level}", 30, Palette.Ink).Sized(60, 40));
}
