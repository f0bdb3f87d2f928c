namespace Combwright.Legacy.Screens;

/// <summary>The maker's pages that the older screens open in the browser; each is a setting, and an empty one opens nothing.</summary>
public static class MakerLinks
{
    const string FirstSocialPage = "Links:SocialPage";
    const string SecondSocialPage = "Links:SecondSocialPage";
    const string Website = "Links:Website";
    const string AppsPath = "/apps/";

    public static void OpenFirstSocialPage() => Open(App.Setting(FirstSocialPage));

    public static void OpenSecondSocialPage() => Open(App.Setting(SecondSocialPage));

    public static void OpenAppsPage()
    {
        var site = App.Setting(Website);
        if (site.Length > 0)
            Open(site.TrimEnd('/') + AppsPath);
    }

    static void Open(string url)
    {
        if (url.Length > 0)
            App.Activity.OpenUrl(url);
    }
}
