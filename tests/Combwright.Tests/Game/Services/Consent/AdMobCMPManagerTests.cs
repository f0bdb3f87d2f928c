/*
 * Checks how AdMobCMPManager turns stored preferences and the platform's status into update
 * requests, form loads and a short status text. The tests share one scripted platform and one
 * preference store, which Launch hands to an empty game. Preferences are written before the
 * launch, and the manager is fetched only while that game runs.
 */
using Combwright.Engine.Platform;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class AdMobCMPManagerTests
{
    /// <summary>
    /// Obtained from the start, so the false answer before the first ProcessCMP call cannot come
    /// from missing consent.
    /// </summary>
    readonly ScriptedConsent platform = new() { Status = ConsentStatus.Obtained };
    readonly PreferenceStore prefs = new();

    /// <summary>
    /// The two device ids are separated by a comma and a space; the update must carry them trimmed
    /// and in this order.
    /// </summary>
    TestGame Launch() => TestGame.Empty(new Setup
    {
        Prefs = prefs,
        Settings = { ["Consent:TestDevices"] = "AAAA, BBBB" },
        ChangeHost = host => host with { Consent = platform },
    });

    [Fact]
    public void Ads_may_not_be_requested_before_the_first_update_of_the_run()
    {
        using var game = Launch();
        var manager = AdMobCMPManager.GetInstance();
        Assert.False(manager.CanRequestAds());

        manager.ProcessCMP(showFormIfNeeded: false);

        Assert.True(manager.CanRequestAds());
    }

    /// <summary>
    /// With the second switch off the area is false, not null, and the typed CCCC follows the two
    /// ids from the settings. With the third off, even the typed id is dropped. With the first off
    /// there is no debug part at all.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "", true, "AAAA|BBBB")]
    [InlineData(1, 0, 1, "CCCC", false, "AAAA|BBBB|CCCC")]
    [InlineData(1, 1, 0, "CCCC", true, "")]
    [InlineData(0, 1, 1, "CCCC", null, null)]
    public void The_diagnostics_switches_shape_the_update(int enabled, int eea, int devices, string typed, bool? inEea, string? ids)
    {
        prefs.SetInt("cmp_enableDebug", enabled);
        prefs.SetInt("cmp_setEEU", eea);
        prefs.SetInt("cmp_addTestDeviceHashedIds", devices);
        prefs.SetString("cmp_hashId", typed);
        using var game = Launch();

        AdMobCMPManager.GetInstance().ProcessCMP(showFormIfNeeded: true);

        var debug = Assert.Single(platform.Updates).Debug;
        Assert.Equal(inEea, debug?.InEuropeanEconomicArea);
        Assert.Equal(ids, debug is null ? null : string.Join("|", debug.TestDeviceHashedIds));
    }

    [Fact]
    public void A_reset_at_start_up_forgets_what_the_platform_settled()
    {
        prefs.SetInt("cmp_enableDebug", 1);
        prefs.SetInt("cmp_resetToFirstInsytallExperience", 1);
        prefs.SetString("GDPR_npa", "cmp");
        prefs.SetInt("CMP_nor", 1);
        using var game = Launch();

        // ProcessCMP is not called, so the reset and the removal of both keys must not depend on
        // an update.
        AdMobCMPManager.GetInstance();

        Assert.Equal((1, false, false), (platform.Resets, prefs.HasKey("GDPR_npa"), prefs.HasKey("CMP_nor")));
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired, 0)]
    [InlineData(ConsentStatus.Required, 1)]
    public void A_form_is_loaded_only_where_one_may_be_needed(ConsentStatus status, int loads)
    {
        platform.Status = status;
        using var game = Launch();
        var manager = AdMobCMPManager.GetInstance();

        // For Required, the two requests a frame apart add up to one load, and neither puts the
        // form on screen.
        manager.ShowForm();
        game.Step();
        manager.LoadForm();

        Assert.Equal(loads, platform.FormLoads);
        Assert.Empty(platform.ShownForms);
    }

    [Theory]
    [InlineData(ConsentStatus.Unknown, "UK")]
    [InlineData(ConsentStatus.NotRequired, "NRQ")]
    [InlineData(ConsentStatus.Required, "RQ")]
    [InlineData(ConsentStatus.Obtained, "OT")]
    public void The_status_has_a_short_text(ConsentStatus status, string text)
    {
        platform.Status = status;
        using var game = Launch();

        Assert.Equal(text, AdMobCMPManager.GetInstance().GetConsentStatusText());
    }
}
