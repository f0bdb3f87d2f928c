namespace Combwright.Game.Services.Ads;

/// <summary>
/// The ad network's application id and ad unit ids, from the build's settings. An empty id switches its kind of ad off, so a
/// build whose ids are all empty shows no ads at all.
/// </summary>
public static class DVAdSettings
{
    // The network's own units that always fill, for trying the game out.
    public const string TestBannerId = "0000000000000000/0000000001";
    public const string TestInterstitialId = "0000000000000000/0000000002";
    public const string TestRewardedId = "0000000000000000/0000000003";
    public const string TestRewardedInterstitialId = "0000000000000000/0000000004";
    public const string TestAppOpenId = "0000000000000000/0000000005";

    public static string AdMobAndroidAppId => App.Setting("Ads:AppId");

    public static string AdMobAndroidBannerId => App.Setting("Ads:BannerId");

    public static string AdMobAndroidInterstitialId => App.Setting("Ads:InterstitialId");

    public static string AdMobAndroidRewardedId => App.Setting("Ads:RewardedId");

    public static string AdMobAndroidRewardedInterstitialId => App.Setting("Ads:RewardedInterstitialId");

    public static string AdMobAndroidAppOpenId => App.Setting("Ads:AppOpenId");

    // The other kind of phone's ids travel with the build, though a desktop build never asks for them.
    public static string AdMobIOSAppId => App.Setting("Ads:IosAppId");

    public static string AdMobIOSBannerId => App.Setting("Ads:IosBannerId");

    public static string AdMobIOSInterstitialId => App.Setting("Ads:IosInterstitialId");

    public static string AdMobIOSRewardedId => App.Setting("Ads:IosRewardedId");

    public static string AdMobIOSRewardedInterstitialId => App.Setting("Ads:IosRewardedInterstitialId");

    public static string AdMobIOSAppOpenId => App.Setting("Ads:IosAppOpenId");

    /// <summary>The devices that see test ads when a test switch is on.</summary>
    public static IReadOnlyList<string> TestDevices => SplitList(App.Setting("Ads:TestDevices"));

    internal static IReadOnlyList<string> SplitList(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
