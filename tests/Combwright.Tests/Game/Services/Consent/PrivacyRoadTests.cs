using System.Globalization;
using System.Text.RegularExpressions;
using Combwright.Game.Services.Consent;

namespace Combwright.Tests.Game.Services.Consent;

// The privacy buttons as a player finds them: from the first start, on the title's options and in the pause.
public sealed partial class PrivacyRoadTests
{
    [Fact]
    public void Learn_more_in_the_consent_dialog_opens_the_ads_page_and_every_link_of_the_run_shares_its_cache_number()
    {
        var prefs = new PreferenceStore();
        prefs.SetInt(AdMobCMPManager.PREF_KEY_CMP_SHOW_OLD_GDPR_DIALOG, 1);
        using var game = TestGame.Launch(setup: new Setup { Prefs = prefs });
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.5);

        game.Click("LearnMoreButton");
        game.Click("YesButton");
        game.PlayUntilShown("TitleScene");
        game.Click("OptionsButton");
        game.Play(0.5);
        game.Click("PolicyButton");

        var opened = game.Activity.Calls.Select(call => OpenedPage().Match(call)).Where(match => match.Success).ToList();
        Assert.Equal(["ads", "policy"], opened.Select(match => match.Groups["page"].Value));
        var numbers = opened.Select(match => int.Parse(match.Groups["r"].Value, CultureInfo.InvariantCulture)).Distinct().ToList();
        Assert.InRange(Assert.Single(numbers), 100, 19999);
    }

    [GeneratedRegex(@"^OpenUrl .*/links/(?<page>\w+)\.html\?app=[^&]+&r=(?<r>\d+)$")]
    private static partial Regex OpenedPage();
}
