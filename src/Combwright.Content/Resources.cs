/*
 * Reads the assembly's embedded files by their exact resource names; a name that is not found
 * gives null, not an exception.
 */
namespace Combwright.Content;

/// <summary>The files that are built into the game.</summary>
static class Resources
{
    public static Stream? Open(string path) => typeof(Resources).Assembly.GetManifestResourceStream(path);

    public static string? ReadText(string path)
    {
        if (Open(path) is not { } stream)
            return null;

        // Disposing the reader closes the stream as well.
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
