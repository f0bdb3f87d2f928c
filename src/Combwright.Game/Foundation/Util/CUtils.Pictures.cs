namespace Combwright.Game.Foundation.Util;

// A cache of downloaded pictures in the data folder, and probes of the network.
public static partial class CUtils
{
    const string PictureFolder = "pictures";
    const string ProbeSetting = "Web:ProbePage";
    const float PixelsPerUnit = 100;
    const float ProbeAgainSeconds = 2;
    static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(10);
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Reported by <see cref="CheckConnection"/>.</summary>
    public enum ConnectionState
    {
        Connected = 0,
        Failed = 1,
        Empty = 2,
    }

    /// <summary>
    /// Where a picture is cached. The address only names the file: whatever it holds, the file lies directly in the picture
    /// folder, so no address can reach the save or anything else.
    /// </summary>
    public static string GetLocalPath(string url)
    {
        var path = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsolutePath : url.Split('?', '#')[0];
        var name = path[(path.LastIndexOfAny(['/', '\\']) + 1)..];
        var invalid = Path.GetInvalidFileNameChars();
        name = new string([.. name.Select(c => invalid.Contains(c) || c == ':' ? '_' : c)]);
        if (name.Trim('.').Length == 0)
            name = CPlayerPrefs.hashSum(url);

        return Path.Combine(App.Host.DataFolder, PictureFolder, name);
    }

    public static bool IsCacheExists(string url) => File.Exists(GetLocalPath(url));

    /// <summary>A waiting routine that downloads a picture into the cache and reports whether it did.</summary>
    public static IEnumerable<Wait> CachePicture(string url, Action<bool> result)
    {
        var request = App.Web.Get(url, PictureTimeout);
        yield return Wait.For(request);
        var reply = request.Result;
        result(reply.Error is null && Sprite.Decode(url, reply.Body) is not null && WriteCache(url, reply.Body));
    }

    /// <summary>A waiting routine that hands over a picture: the cached one if asked and there, else a fresh one, else the cached one.</summary>
    public static IEnumerable<Wait> LoadPicture(string url, Action<Sprite> callback, int width, int height, bool useCached)
    {
        var localPath = GetLocalPath(url);
        if (useCached && LoadFromLocal(callback, localPath, width, height))
            yield break;

        var request = App.Web.Get(url, PictureTimeout);
        yield return Wait.For(request);
        if (request.Result is { Error: null, Body: var body } && Sprite.Decode(Path.GetFileName(localPath), body) is { } picture)
        {
            callback(picture);
            WriteCache(url, body);
        }
        else
        {
            LoadFromLocal(callback, localPath, width, height);
        }
    }

    /// <summary>Hands over the picture of a cache file; false when there is none or it is not a picture.</summary>
    /// <remarks>A picture keeps its own size, as the bytes describe it; the size asked for is only what the caller expects.</remarks>
    public static bool LoadFromLocal(Action<Sprite> callback, string localPath, int width = 0, int height = 0)
    {
        if (!File.Exists(localPath))
            return false;

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(localPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"CUtils::LoadFromLocal {failure.Message}");
            return false;
        }

        if (Sprite.Decode(Path.GetFileName(localPath), bytes) is not { } picture)
            return false;

        callback(picture);
        return true;
    }

    /// <summary>The picture shown at its pixel size, a hundred pixels to a world unit, around its centre.</summary>
    public static Sprite CreateSprite(Sprite texture, int width, int height) =>
        texture.Resized(new Vector2(width, height) / PixelsPerUnit * Sprite.UnitsPerWorldUnit);

    public static void CheckConnection(Component behaviour, Action<ConnectionState> connectionListener) =>
        behaviour.StartRoutine(Probe(connectionListener));

    /// <summary>Calls back only when two probes, two seconds apart, have both failed.</summary>
    public static void CheckDisconnection(Component behaviour, Action onDisconnected) => behaviour.StartRoutine(ProbeTwice(onDisconnected));

    static IEnumerable<Wait> Probe(Action<ConnectionState> report)
    {
        var request = App.Web.Get(App.Setting(ProbeSetting), ProbeTimeout);
        yield return Wait.For(request);
        report(request.Result switch
        {
            { Error: not null } => ConnectionState.Failed,
            { Body.Length: 0 } => ConnectionState.Empty,
            _ => ConnectionState.Connected,
        });
    }

    static IEnumerable<Wait> ProbeTwice(Action onDisconnected)
    {
        var state = ConnectionState.Connected;
        foreach (var wait in Probe(result => state = result))
            yield return wait;

        if (state != ConnectionState.Failed)
            yield break;

        yield return Wait.Seconds(ProbeAgainSeconds);
        foreach (var wait in Probe(result => state = result))
            yield return wait;

        if (state == ConnectionState.Failed)
            onDisconnected();
    }

    static bool WriteCache(string url, byte[] body)
    {
        var path = GetLocalPath(url);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            DataFile.Write(path, body);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not cache the picture {url}: {failure.Message}");
            return false;
        }
    }
}
