/*
 * Takes a transparent picture of the board over several frames and writes it as a PNG under the
 * data folder. OnCreate finds the main camera, switches its object off and prepares the backdrop
 * cameras and the folder. BeginCaptureOneFrame only arms a step counter; OnLateFrame then switches
 * the camera on, captures and switches it off at fixed steps. The capture itself renders through
 * the base class into outputTexture, which SavePng names and stores.
 */
using System.Globalization;

namespace Combwright.Legacy.Foundation.Util;

/// <summary>A developer's tool: saves the board as a PNG with a transparent background, for store pictures and the like.</summary>
public sealed class CameraCapture : ScreenshotRecorder
{
    const string ScreenshotFolder = "BoardScreenshots";
    const string FallbackName = "capture";
    const int ShowStep = 1;
    const int CaptureStep = 5;
    const int EndStep = 10;

    public bool shouldCaptureOneFrame;
    public int captureStep;

    /// <summary>The file's name without ".png"; "{1}" in it stands for the number of the capture.</summary>
    public string filename = "board-{1}";

    /// <summary>Where the last capture went.</summary>
    public string? LastPath { get; private set; }

    public void BeginCaptureOneFrame()
    {
        // Restarting at the first step means that a call during a running capture begins the
        // sequence again.
        captureStep = ShowStep;
        shouldCaptureOneFrame = true;
    }

    public void CaptureFrame()
    {
        RenderTransparent();
        SavePng();
    }

    public void SavePng()
    {
        // There is no texture when a camera was missing, as RenderTransparent then returns without
        // making one.
        if (outputTexture is null)
            return;

        var path = Path.Combine(Folder, SafeFileName() + ".png");
        try
        {
            Snapshot.SavePngInDataFolder(outputTexture, path);
            LastPath = path;
            // The number moves on only after a successful write, so a failed capture leaves its
            // number for the next one.
            videoFrame++;
            Log.Info($"CameraCapture::SavePng {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot was not written to {path}: {failure.Message}");
        }
    }

    protected override void OnCreate()
    {
        // The search must come before the backdrop cameras are made, because they are added under
        // the same owner and could be found instead.
        mainCamera = Owner.Children.Select(child => child.FindBelow<Camera>(includeInactive: true)).FirstOrDefault(found => found is not null);
        mainCamera?.Owner.Active = false;
        CreateBackdropCameras();
        CreateNewFolderForScreenshots();
    }

    protected override void OnLateFrame()
    {
        if (!shouldCaptureOneFrame)
            return;

        // The camera comes on at step 1, the picture is taken four late frames later at step 5,
        // and the camera goes off at step 10.
        if (captureStep == ShowStep)
            mainCamera?.Owner.Active = true;
        else if (captureStep == CaptureStep)
            CaptureFrame();
        else if (captureStep == EndStep)
        {
            mainCamera?.Owner.Active = false;
            shouldCaptureOneFrame = false;
        }

        captureStep++;
    }

    string Folder => Path.Combine(App.Host.DataFolder, folderName);

    void CreateNewFolderForScreenshots()
    {
        folderName = ScreenshotFolder;
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not make {Folder}: {failure.Message}");
        }
    }

    // The name is typed by a developer, but it must not be able to write anywhere but the capture folder.
    string SafeFileName()
    {
        string name;
        try
        {
            // The default pattern with videoFrame 3 gives "board-3"; "{0}" would insert the folder
            // name.
            name = string.Format(CultureInfo.InvariantCulture, filename, folderName, videoFrame);
        }
        catch (FormatException)
        {
            // A pattern with broken braces is used literally.
            name = filename;
        }

        // The invalid characters differ between systems, so both separators and the colon are
        // added by hand; "a/b" becomes "a_b".
        var unsafeChars = Path.GetInvalidFileNameChars().Concat(['/', '\\', ':']).ToHashSet();
        name = new string([.. name.Select(c => unsafeChars.Contains(c) ? '_' : c)]).Trim();
        // An empty name or one of dots alone, such as "..", gives way to the fallback.
        return name.Trim('.').Length == 0 ? FallbackName : name;
    }
}
