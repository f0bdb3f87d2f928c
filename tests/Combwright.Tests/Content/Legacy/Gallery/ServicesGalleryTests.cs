/*
 * Exercises the gallery of social services: the cached sample friends, the rating prompt and the
 * invitation dialog. Each test launches straight into that scene, lets it settle for half a second
 * and then clicks its way on. Results are read from the dialogs, from the preference store or, for
 * invitations, from a callback that the test puts in place of the dialog's own.
 */
using Combwright.Content.Legacy.Gallery;
using Combwright.Legacy.Services.Social;

namespace Combwright.Tests.Content.Legacy.Gallery;

public sealed class ServicesGalleryTests
{
    [Fact]
    public void The_gallery_shows_its_sample_friends_from_the_cache_and_leaves_the_store_as_it_was()
    {
        // The level is stored before the first scene loads, so the gallery starts with a value
        // that it has to give back when it is left.
        using var game = TestGame.Launch(SceneNames.ServicesGallery, new Setup { BeforeFirstScene = () => FaceController.SetFriendLevels("7") });
        game.Play(0.5);

        var avatars = Stage.FindAll<FriendAvatar>();
        Assert.Equal(GallerySamples.Friends.Count, avatars.Count);
        Assert.All(avatars, avatar => Assert.NotNull(avatar.sprite));

        Stage.Load("Main");
        // These frames let the change to Main take place before the store is read.
        game.Step(2);

        Assert.Equal("7", FaceController.GetFriendLevels());
        Assert.Equal("", FaceController.GetFriendAvatarUrls());
        Assert.False(CPlayerPrefs.HasKey(FaceController.DayChangeKey));
    }

    [Fact]
    public void The_rating_prompt_opens_from_the_gallery()
    {
        using var game = TestGame.Launch(SceneNames.ServicesGallery);
        game.Play(0.5);

        game.Click("RateButton");
        game.Play(0.5);

        Assert.True(RateDialogController.isVisible);
        Assert.Contains("Enjoying Combwright?", TestGame.Texts());
    }

    [Theory]
    [InlineData("NeverButton", RateDialogChecker.DontAskAgainKey)]
    [InlineData("RateButton", RateDialogChecker.PlayerHasRatedKey)]
    public void An_answer_to_the_gallerys_rating_prompt_is_stored(string answer, string key)
    {
        var prefs = new PreferenceStore();
        using var game = TestGame.Launch(SceneNames.ServicesGallery, new Setup { Prefs = prefs });
        game.Play(0.5);
        game.Click("RateButton");
        game.Play(1);

        // The gallery has a RateButton too, so the path names the dialog to reach the answer
        // inside it.
        game.Click($"{RateDialogController.TemplateName}/{answer}");
        game.Play(1);

        Assert.False(RateDialogController.isVisible);
        Assert.Equal("yes", prefs.GetString(key, "no"));
    }

    [Fact]
    public void Inviting_sends_the_ids_of_the_ticked_friends_once_enough_are_ticked()
    {
        using var game = TestGame.Launch(SceneNames.ServicesGallery);
        game.Play(0.5);
        game.Click("InviteButton");
        game.Play(1);
        var invite = (InviteFriendsDialog)DialogController.instance!.current!;
        var sent = new List<string>();
        invite.onInviteProcessed = sent.Add;
        var rows = Stage.FindAll<RowInviteFriends>();
        // The rows start out ticked. Unticking this many from the top leaves just the minimum: of
        // 8 friends with a minimum of 5, the first 3 are unticked.
        var unticked = GallerySamples.Invitable().Count - CommonConst.MIN_INVITE_FRIEND;
        foreach (var row in rows.Take(unticked))
            game.Click(row.toggleCheck.Owner);

        // One fewer than the minimum is now ticked, so the button must send nothing and leave the
        // dialog open.
        rows[^1].toggleCheck.IsOn = false;
        game.Click("Card/InviteButton");
        Assert.Empty(sent);
        Assert.True(invite.isShowing);

        rows[^1].toggleCheck.IsOn = true;
        game.Click("Card/InviteButton");
        game.Play(1);

        var expected = GallerySamples.Invitable().Skip(unticked).Select(friend => friend.id);
        // One call is expected, with the ids of the friends still ticked in list order, joined by
        // commas.
        Assert.Equal([string.Join(',', expected)], sent);
        Assert.False(invite.IsAlive);
    }

    [Fact]
    public void The_invite_list_starts_at_its_top_with_every_row_from_the_top_down()
    {
        using var game = TestGame.Launch(SceneNames.ServicesGallery);
        game.Play(0.5);
        game.Click("InviteButton");
        game.Play(1);

        var rows = Stage.FindAll<RowInviteFriends>();
        var list = TestGame.Object("Card/List").Transform.WorldRect;
        Assert.Equal("Mira K.", rows[0].nameText.Text);
        // World Y grows upwards. The first row's top may lie at most 0.3 units under the list's
        // top, and above it only by a rounding error.
        Assert.True(rows[0].Transform.WorldRect.Max.Y <= list.Max.Y + 1e-3f && rows[0].Transform.WorldRect.Max.Y > list.Max.Y - 0.3f);
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First.Transform.Position.Y > pair.Second.Transform.Position.Y));
        Assert.All(rows.Take(4), row => Assert.NotNull(row.photo.sprite));
    }
}
