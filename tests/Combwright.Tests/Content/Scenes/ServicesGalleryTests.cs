/*
 * Launches the services gallery in a test game, once to see that its friends have pictures and
 * that the stored values outlast it, once to open the rating dialog by its button.
 */
using Combwright.Content.Scenes;

namespace Combwright.Tests.Content.Scenes;

public sealed class ServicesGalleryTests
{
    [Fact]
    public void The_gallery_shows_its_sample_friends_from_the_cache_and_leaves_the_store_as_it_was()
    {
        // The store gets a value before the gallery starts, so the later check for "7" fails if
        // sample data replaces it and is not put back.
        using var game = TestGame.Launch(ServicesScenes.GalleryScene, new Setup { BeforeFirstScene = () => FaceController.SetFriendLevels("7") });
        game.Play(0.5);

        var avatars = Stage.FindAll<FriendAvatar>();
        Assert.Equal(GallerySamples.Friends.Count, avatars.Count);
        Assert.All(avatars, avatar => Assert.NotNull(avatar.sprite));

        Stage.Load("Main");
        game.Step(2);

        Assert.Equal("7", FaceController.GetFriendLevels());
        Assert.Equal("", FaceController.GetFriendAvatarUrls());
        Assert.False(CPlayerPrefs.HasKey(FaceController.DayChangeKey));
    }

    [Fact]
    public void The_rating_prompt_opens_from_the_gallery()
    {
        using var game = TestGame.Launch(ServicesScenes.GalleryScene);

        game.Click("RateButton");
        game.Play(0.5);

        Assert.True(RateDialogController.isVisible);
        Assert.Contains("Enjoying Combwright?", TestGame.Texts());
    }
}
