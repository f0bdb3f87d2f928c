namespace Combwright.Game.Foundation.Util;

// Calls into the host, links and the ad calls of the template.
public static partial class CUtils
{
    const string FacebookPageLink = "fb://page/";

    public static void ShowToast(string message) => obj_Activity.ShowToast(message);

    public static void PushNotification(int id) => obj_Activity.PushNotification(id);

    public static void OpenStore() => obj_Activity.LinkGooglePlay();

    public static void OpenStore(string id) => obj_Activity.OpenStore(id);

    public static bool IsAppInstalled(string packageName) => obj_Activity.IsAppInstalled(packageName);

    /// <summary>Opens the store page, tells the scene's hooks, and remembers that the player went to rate.</summary>
    public static void RateGame()
    {
        JobWorker.instance?.onLink2Store?.Invoke();
        OpenStore();
        SetRateGame();
    }

    public static void LikeFacebookPage(string faceID)
    {
        obj_Activity.OpenUrl(FacebookPageLink + Uri.EscapeDataString(faceID));
        SetLikeFbPage(faceID);
    }

    public static string GetFacePictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        var url = $"/{facebookID}/picture?g";
        if (width is not null)
            url += "&width=" + width;

        if (height is not null)
            url += "&height=" + height;

        if (type is not null)
            url += "&type=" + type;

        return url + "&redirect=false";
    }

    /// <summary>Asks for a banner unless the player has bought them away; the ads layer answers.</summary>
    public static void ShowBannerAd()
    {
        if (!IsAdsRemoved())
            FoundationHooks.ShowTemplateBanner?.Invoke();
    }

    public static void CloseBannerAd()
    {
        try
        {
            FoundationHooks.CloseBannerAd?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Info($"CUtils::CloseBannerAd {failure.Message}");
        }
    }

    public static void ShowInterstitialAd() => FoundationHooks.ShowInterstitialAd?.Invoke();

    public static void ShowFixedBannerAd()
    {
        if (!IsAdsRemoved())
            JobWorker.instance?.onShowFixedBanner?.Invoke();
    }

    /// <summary>Whether a point lies beyond what the UI camera shows, by more than the padding.</summary>
    public static bool IsOutOfScreen(Vector3 pos, float padding = 0) =>
        UICamera.instance is { } camera && (Math.Abs(pos.X) > camera.width + padding || Math.Abs(pos.Y) > camera.height + padding);
}
