namespace Combwright.Engine.Platform;

/// <summary>What the app may ask of the system around it.</summary>
public interface IHostActivity
{
    void ShowToast(string message);

    void PushNotification(int id);

    /// <summary>Opens this app's store page.</summary>
    void LinkGooglePlay();

    /// <summary>Opens another app's store page.</summary>
    void OpenStore(string applicationId);

    bool IsAppInstalled(string packageName);

    /// <summary>Sends the app to the background; false where that cannot be done.</summary>
    bool MoveTaskToBack();

    /// <summary>Hands an address to the browser.</summary>
    void OpenUrl(string url);
}
