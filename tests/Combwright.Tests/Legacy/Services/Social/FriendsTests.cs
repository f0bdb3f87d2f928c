/*
 * Shows friends' pictures on a small level map and checks where they sit, who is shown and how
 * failed downloads end. Map stores the addresses and levels before the scene starts, so
 * FriendAvatars finds them when it builds the avatars. The pictures come from a loopback server
 * owned by the test class, which counts requests and is disposed with it.
 */
using Combwright.Legacy.Foundation.Progress;
using Combwright.Legacy.Services.Social;
using Combwright.Tests.Support;
using SkiaSharp;

namespace Combwright.Tests.Legacy.Services.Social;

public sealed class FriendsTests : IDisposable
{
    const int LevelButtons = 5;
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    static byte[] Png(int size)
    {
        // Encodes a filled square in memory, so the server can hand out a real PNG of a known
        // size.
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(SKColors.MediumPurple);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // A map of five level buttons a world unit apart, with the friends' pictures on it.
    static TestGame Map(string urls, string levels) => TestGame.With(
        () =>
        [
            new SceneObject("Levels").Holding(Enumerable.Range(0, LevelButtons).Select(k => new SceneObject($"Level{k + 1}").At(k, 0))).As(out var buttons),
            new SceneObject("Friends", new FriendAvatars
            {
                levelsTransform = buttons,
                friendAvatarPrefab = () => new SceneObject("Avatar", new Image(), new FriendAvatar()),
            }),
        ],
        new Setup
        {
            BeforeFirstScene = () =>
            {
                FaceController.SetFriendAvatarUrls(urls);
                FaceController.SetFriendLevels(levels);
                // Stores a day under DayChangeKey so that the daily move leaves the levels as
                // given; the expected positions depend on them.
                CPlayerPrefs.SetInt(FaceController.DayChangeKey, new DateTime(2026, 3, 2).DayOfYear);
            },
        });

    static List<FriendAvatar> Avatars => Stage.FindAll<FriendAvatar>();

    [Fact]
    public void Friends_of_one_level_sit_side_by_side_centred_on_its_button()
    {
        using var game = Map($"{server.Endpoint}/a.png|{server.Endpoint}/b.png|{server.Endpoint}/c.png|{server.Endpoint}/d.png", "4|2|4|4");

        // The button of level 4 is at x = 3, so subtracting 3 leaves the offsets of friends 0, 2
        // and 3 from its centre. Friend 1, on level 2, sits alone at x = 1.
        var atFour = Avatars.Where(avatar => avatar.index != 1).Select(avatar => avatar.Transform.Position.X - 3).ToList();
        Assert.Equal([-0.1f, 0, 0.1f], atFour, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.Equal(1, Avatars.Single(avatar => avatar.index == 1).Transform.Position.X, 5);
    }

    [Fact]
    public void A_level_without_a_button_shows_nobody_and_friends_beyond_the_slots_keep_their_pictures()
    {
        server.Serve("/friend.png", Png(100));
        var urls = string.Join('|', Enumerable.Repeat($"{server.Endpoint}/friend.png", 17));
        // Friend 0 gets level 9 and friend 1 level 0, neither of which has a button. The other 15
        // cycle through levels 1 to 5, three to a button.
        var levels = string.Join('|', Enumerable.Range(0, 17).Select(i => i == 0 ? 9 : i == 1 ? 0 : 1 + i % LevelButtons));
        using var game = Map(urls, levels);

        // Downloads depend on the server and not on game time, so this waits for a condition
        // instead of playing a fixed span.
        game.AwaitOutside(() => Avatars.All(avatar => avatar.sprite is not null));

        Assert.Equal(15, Avatars.Count);
        Assert.NotNull(CGameState.GetFriendAvatar(16));
        Assert.Equal(new Vector2(100), Avatars[0].Transform.Size);
    }

    [Fact]
    public void A_picture_that_never_comes_is_asked_for_a_few_times_and_then_given_up()
    {
        using var game = Map($"{server.Endpoint}/missing.png", "2");

        // Waits for the log line as well as the requests, since the last request is counted before
        // its failure is handled.
        game.AwaitOutside(() => server.Requests.Count >= Photo.MostTries && !game.LogLines.IsEmpty && game.LogLines.Any(line => line.StartsWith("Gave up")));
        // One more second gives a surplus request the chance to show up in the count below.
        game.Play(1);

        Assert.Equal(Photo.MostTries, server.Requests.Count);
        Assert.Null(Avatars.Single().sprite);
    }
}
