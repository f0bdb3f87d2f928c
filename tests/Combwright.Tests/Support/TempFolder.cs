namespace Combwright.Tests.Support;

/// <summary>An empty folder that goes away with the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("combwright-").FullName;

    public string this[string relativePath] => System.IO.Path.GetFullPath(relativePath, Path);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
