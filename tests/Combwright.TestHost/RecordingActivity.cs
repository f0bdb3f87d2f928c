namespace Combwright.TestHost;

/// <summary>A host activity that remembers its calls as lines such as "OpenUrl https://example.org".</summary>
public sealed class RecordingActivity : IHostActivity
{
    public List<string> Calls { get; } = [];

    public HashSet<string> InstalledApps { get; } = [];

    public bool CanMoveToBack { get; set; }

    public void ShowToast(string message) => Calls.Add($"{nameof(ShowToast)} {message}");

    public void PushNotification(int id) => Calls.Add($"{nameof(PushNotification)} {id}");

    public void LinkGooglePlay() => Calls.Add(nameof(LinkGooglePlay));

    public void OpenStore(string applicationId) => Calls.Add($"{nameof(OpenStore)} {applicationId}");

    public void OpenUrl(string url) => Calls.Add($"{nameof(OpenUrl)} {url}");

    public bool IsAppInstalled(string packageName) => InstalledApps.Contains(packageName);

    public bool MoveTaskToBack() => CanMoveToBack;
}
