/*
 * Starts the app under a given consent region and checks whether a question interrupts it and how
 * the first screen is told of the result. Launch passes the region in as a setting and reuses one
 * preference store, so a second launch remembers the first one's answer.
 */
using Combwright.Game.Foundation.Util;
using Combwright.Game.Services.Ads;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Game.Services.Consent;

namespace Combwright.Tests.HouseAds;

public sealed class HouseConsentTests
{
    readonly PreferenceStore prefs = new();

    TestGame Launch(string region) => TestGame.With(
        () =>
        [
            new SceneObject("Settings", new GenericGameSettings()),
            new SceneObject("Ads", new AdMobController(), new AdMobListener()),
            new SceneObject("FirstScreen", new WaitingScreen()),
        ],
        new Setup { Prefs = prefs, Settings = { ["Consent:Region"] = region } });

    [Fact]
    public void By_default_a_first_start_goes_on_without_a_question()
    {
        using var game = Launch("none");

        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);

        Assert.Equal(["auto"], ConsentRig.Screen.Announced);
        Assert.False(Stage.IsInterrupted);
        Assert.Equal(0, prefs.GetInt("IABTCF_gdprApplies"));
    }

    [Theory]
    [InlineData("AcceptButton")]
    [InlineData("DeclineButton")]
    public void In_the_European_region_the_form_asks_once_and_either_answer_goes_on(string answer)
    {
        using (var game = Launch("eea"))
        {
            // The form is recognised by the stage being interrupted, which must happen before its
            // buttons can be clicked.
            game.PlayUntil(() => Stage.IsInterrupted);
            Assert.Contains("Accept", TestGame.Texts());
            Assert.Contains("Decline", TestGame.Texts());
            // Twenty seconds without an answer must neither close the form nor choose for the
            // player; the click below still needs it.
            game.Play(20);

            game.Click(answer);
            game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);

            Assert.Equal(["cmp"], ConsentRig.Screen.Announced);
            Assert.Equal(1, prefs.GetInt("IABTCF_gdprApplies"));
        }

        // The first game is disposed by now, so only the shared preferences can tell this one that
        // the question was settled.
        using var next = Launch("eea");
        next.Play(2);
        Assert.Equal(["settled before"], ConsentRig.Screen.Announced);
        Assert.False(Stage.IsInterrupted);
    }
}
