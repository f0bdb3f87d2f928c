using Combwright.Content.Web;
using Combwright.Engine.Platform;
using SDL;

namespace Combwright.Desktop;

/// <summary>What a desktop makes of the game's requests to its host: it opens links and logs the rest.</summary>
public sealed class DesktopActivity(IReadOnlyDictionary<string, string> settings, string dataFolder) : IHostActivity
{
    static readonly string[] Schemes = ["http://", "https://", "market://", "fb://"];
    static readonly string[] BundledPages = ["/links/policy.html", "/links/ads.html"];

    /// <summary>Hands a vetted address to the system, and answers with the error if there was one.</summary>
    internal Func<string, string?> Launch { get; init; } = url => SDL3.SDL_OpenURL(url) ? null : SDL3.SDL_GetError() ?? "";

    public void ShowToast(string message) => Log.Info($"Toast: {message}");

    public void PushNotification(int id) => Log.Info($"Notification {id} is not shown on the desktop.");

    public void LinkGooglePlay() => OpenUrl(settings["Links:Store"]);

    // The id comes from a promotions document, so it must not be able to reshape the address.
    public void OpenStore(string applicationId) =>
        OpenUrl(settings["Links:OtherApp"].Replace("{id}", Uri.EscapeDataString(applicationId)));

    public bool IsAppInstalled(string packageName) => false;

    public bool MoveTaskToBack() => false;

    public void OpenUrl(string url)
    {
        if (url == "")
            Log.Info("No address is set for this link.");
        else if (BundledWeb.PathOf(url) is { } page && BundledPages.Contains(page))
            OpenBundledPage(page);
        else if (IsSafeLink(url))
            Open(url);
        else
            Log.Warning($"Refused to open {url.ReplaceLineEndings(" ")}");
    }

    // Spaces and quotes could split the address into several arguments of the program that the system starts for it.
    static bool IsSafeLink(string url) =>
        Schemes.Any(scheme => url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
        && !url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c == '"')
        && Uri.TryCreate(url, UriKind.Absolute, out _);

    // A browser cannot look inside the game, so it is given a copy.
    void OpenBundledPage(string page)
    {
        var folder = Path.GetFullPath(Path.Combine(dataFolder, "pages"));
        var copy = Path.Combine(folder, Path.GetFileName(page));
        try
        {
            Directory.CreateDirectory(folder);
            DataFile.Write(copy, BundledWeb.Read(BundledSite.Endpoint + page)!);
            Open(new Uri(copy).AbsoluteUri);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {copy}: {e.Message}");
        }
    }

    void Open(string url)
    {
        if (Launch(url) is { } error)
            Log.Warning($"Could not open {url}: {error}");
    }
}
