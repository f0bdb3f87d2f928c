/*
 * Checks the toast that tells the player of a save that can't be read or written: its words, the
 * moment it may appear, and that it can be read. The tests work on real files in a temporary
 * folder, spoil or block the save there, and pass a PreferenceStore opened on that folder to the
 * launched game. SaveLevels writes sound saves first, Shown gives the words on the toast, and
 * AssertReadable measures the drawn text against its background and the window. What a test blocks
 * on disk it puts back before the folder is disposed.
 */
using System.Runtime.Versioning;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Puzzle;

// What the player hears in the window of a save that could not be read as the game started.
public sealed class SaveNoticeTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// Read anew at each use, so it follows the instance of the current scene. Where there may be
    /// no toast yet, the tests look at Toast.instance themselves.
    /// </summary>
    static Toast Toast => Toast.instance!;

    static string Shown => Toast.messageTransform!.Get<Label>().Text;

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false, SaveNotice.SetAside)]
    [InlineData(true, SaveNotice.PreviousUsed)]
    public void A_damaged_save_is_told_once_on_the_title_after_the_consent_form_and_never_over_it(bool hasPrevious, string told)
    {
        // Two saves leave an earlier one to fall back on once the current file is damaged; a
        // single save leaves none, and the notice then says so.
        SaveLevels(hasPrevious ? 2 : 1);
        File.WriteAllText(folder["save/prefs.json"], "{ damaged");
        using var prefs = PreferenceStore.Open(folder.Path);
        using var game = TestGame.Launch(setup: new Setup { Prefs = prefs, Settings = { ["Consent:Region"] = "eea" } });
        var overAQuestion = false;
        // Looked at after every frame and kept once true, because an overlap of a few frames would
        // be gone by the end of the test.
        game.AfterEveryFrame = () => overAQuestion |= Toast.instance is { IsAlive: true, isShowing: true } && IsQuestionUp;

        game.PlayUntil(() => Stage.Find("HouseConsentForm") is not null);
        // Two seconds with the form open give a notice that doesn't wait its turn the chance to
        // show itself and be caught.
        game.Play(2);
        game.Click("AcceptButton");
        game.PlayUntil(() => Toast.instance is { IsAlive: true, isShowing: true });
        Assert.Equal((SceneNames.Title, told), (Stage.SceneName, Shown));
        game.Play(1);
        AssertReadable(game);

        // The first toast must be gone before the watch below begins, or it would be counted as a
        // second one.
        game.Play(10);
        game.Click("PlayButton");
        var shownAgain = false;
        // The condition also serves as the observer: it notes a toast whenever it is evaluated,
        // and ends the wait only after more than 10 seconds in SelectWorld.
        game.PlayUntil(() =>
        {
            shownAgain |= Toast.isShowing;
            return Stage.SceneName == SceneNames.SelectWorld && Clock.SceneTime > 10;
        }, 20);

        Assert.False(shownAgain);
        Assert.False(overAQuestion);
    }

    [Theory]
    [InlineData("save/prefs.json", "prefs.json in ")]
    [InlineData("save", "folder ")]
    [SupportedOSPlatform("linux")]
    public void A_save_closed_to_the_account_is_told_by_its_name_and_its_rights_and_no_word_of_saving_follows(string closed, string named)
    {
        SaveLevels(2);
        var mode = File.GetUnixFileMode(folder[closed]);
        File.SetUnixFileMode(folder[closed], UnixFileMode.None);
        PreferenceStore prefs;
        // The rights are missing only while the store opens. The finally block returns them even
        // when opening throws, so the temporary folder can still be deleted.
        try
        {
            // A privileged Linux account reads files whatever their mode, so opening the store
            // directly under one would not meet the closed save.
            prefs = WithoutOverridingRights.Run(() => PreferenceStore.Open(folder.Path));
        }
        finally
        {
            File.SetUnixFileMode(folder[closed], mode);
        }

        using (prefs)
        {
            using var game = TestGame.Launch(SceneNames.Title, new Setup { Prefs = prefs });
            game.PlayUntil(() => Toast.isShowing);
            Assert.Contains($"save {named}", Shown, StringComparison.Ordinal);
            Assert.Contains("can't be read: its access rights don't allow it", Shown, StringComparison.Ordinal);
            game.Play(1);
            AssertReadable(game);

            var toldOfSaving = false;
            game.PlayUntil(() =>
            {
                toldOfSaving |= Toast.isShowing && Shown == SaveNotice.Unsaved;
                return Clock.SceneTime > 20;
            }, 30);

            // The rights are back on disk by now, yet the store still reports that it can't save,
            // so the silence is checked while there is something to tell.
            Assert.True(prefs.CannotSave);
            Assert.False(toldOfSaving);
        }
    }

    [Fact]
    public void A_save_that_fails_while_the_options_are_open_is_told_once_they_are_put_away()
    {
        using var prefs = PreferenceStore.Open(folder.Path);
        using var game = TestGame.Launch(SceneNames.Title, new Setup { Prefs = prefs });
        game.PlayUntilShown(SceneNames.Title);
        game.Click("OptionsButton");
        game.Play(0.5);

        // A file now bears the folder's name, so nothing can be written beneath it. The switch
        // clicked next changes a setting and so gives the store something to save.
        Directory.Move(folder["save"], folder["save.away"]);
        File.WriteAllText(folder["save"], "in the way");
        game.Click("SoundSwitch");
        game.PlayUntil(() => prefs.CannotSave);
        game.Play(3);
        Assert.False(Toast.isShowing);

        game.Click("OptionsDialog/CloseButton");
        game.PlayUntil(() => Toast.isShowing);
        Assert.Equal(SaveNotice.Unsaved, Shown);
        // The real folder returns before the game and the store are disposed at the end of the
        // method.
        File.Delete(folder["save"]);
        Directory.Move(folder["save.away"], folder["save"]);
    }

    // The notice comes at the first frame it may, and a question on screen then is one that the form left behind.
    static bool IsQuestionUp => Stage.IsInterrupted || Stage.Find("HouseConsentForm") is not null
        || GDPRDialogController.instance is { IsAlive: true } || DialogController.instance?.IsDialogShowing() == true
        || UIEvents.instance is { visibleDialogCount: > 0 };

    // Every word at the size of the toast's text, on its background, within the window.
    static void AssertReadable(TestGame game)
    {
        var label = Toast.messageTransform!.Get<Label>();
        // The text's picture is recognised by a sprite named after the label's words; a text drawn
        // twice or not at all fails here.
        var shown = Assert.Single(game.Picture.Quads.ToArray(), quad => quad.Raster.Sprite?.Name == label.Text);
        var camera = label.Owner.FindAbove<UiCanvas>()!.Camera ?? Camera.Main;
        (Vector2 Min, Vector2 Max) OnScreen(Rect box)
        {
            var (a, b) = (camera.WorldToScreen(box.Min.WithZ(0)), camera.WorldToScreen(box.Max.WithZ(0)));
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }

        var rect = OnScreen(label.Transform.WorldRect);
        // A label 40 units high that covers 80 px gives 2 px to a unit, so a font size of 20 must
        // appear as 40 px.
        var pixelsPerUnit = (rect.Max.Y - rect.Min.Y) / label.Transform.Rect.Height;

        // A text's picture is a hundred units to an em, and its margins are in it.
        var em = shown.Up.Length() / (shown.Raster.Area.Y / 100);
        // One percent either way allows for rounding; a text shrunk to fit its box falls outside.
        Assert.InRange(em, label.FontSize * pixelsPerUnit * 0.99f, label.FontSize * pixelsPerUnit * 1.01f);

        // Clamping a corner to the background leaves it unchanged only if it lies inside, and two
        // opposite corners are enough for an upright box.
        var background = OnScreen(Toast.backgroundTransform!.Transform.WorldRect);
        foreach (var corner in new[] { shown.Origin, shown.Origin + shown.Across + shown.Up })
            Assert.True(Vector2.Clamp(corner, background.Min, background.Max) == corner, $"The text reaches {corner}, off its background {background}.");

        Assert.True(background.Min.X >= 0 && background.Min.Y >= 0 && background.Max.X <= game.Picture.Size.X && background.Max.Y <= game.Picture.Size.Y,
            $"The background {background} leaves the window {game.Picture.Size}.");
    }

    /// <summary>
    /// Opens and disposes a store for each level, so that each round is a save of its own and the
    /// second round has a predecessor.
    /// </summary>
    void SaveLevels(int count)
    {
        for (var level = 1; level <= count; level++)
        {
            using var store = PreferenceStore.Open(folder.Path);
            store.SetInt("level", level);
        }
    }
}
