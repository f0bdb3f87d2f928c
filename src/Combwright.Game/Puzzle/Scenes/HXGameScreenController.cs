/*
 * The first frame stops the running music, swaps in a random level clip, sets up ads and asks for
 * the banner two seconds later. The frames after it read the keys: F1 sets the clock's scale to 0
 * until F2 puts it back to 1, and F3 rescales the board.
 */
namespace Combwright.Game.Puzzle.Scenes;

/// <summary>The puzzle scene's screen: level music, ads, and the developer's keys for time and fit.</summary>
public sealed class HXGameScreenController : HXScreenController
{
    const float BannerDelay = 2;
    const float MostOfTheClip = 0.75f;

    public void ShowBannerAdAfterDelay() => ShowBannerAd(true);

    protected override void OnFirstFrame()
    {
        topBar?.AdjustPosition(true);
        var music = MusicManager.GetInstance();
        music?.StopMusic();
        // A screen with its own clip, or a missing or empty list, gets no swap here.
        if (musicAudioClip is null && music?.levelMusic is { Length: > 0 } clips)
        {
            var index = Dice.Range(0, clips.Length);
            Log.Info($"musicIndex={index}");
            if (index < 0 || index >= clips.Length)
                index = 0;

            // The second value is drawn from the first three quarters of the clip: for 120
            // seconds, between 0 and 90.
            music.SwapMusic(clips[index], Dice.Range(0f, MostOfTheClip * clips[index].Length));
        }

        SetupAds();
        CallAfter(BannerDelay, ShowBannerAdAfterDelay);
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.F1))
            Clock.Scale = 0;
        else if (Keys.WentDown(Key.F2))
            Clock.Scale = 1;
        else if (Keys.WentDown(Key.F3))
            TileRegion.instance?.ScaleRegion(false);
    }
}
