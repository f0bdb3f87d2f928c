using System.Globalization;
using System.Text.Json;
using Combwright.Content.Web;
using Microsoft.Extensions.Configuration;

namespace Combwright.Desktop;

/// <summary>Reads the settings, by keys such as "Web:Endpoint" in which case does not matter.</summary>
public static class SettingsLoader
{
    const string FileName = "appsettings.json";
    const string VariablePrefix = "COMBWRIGHT_";

    // The test suite's monkey takes its seed and length from variables of the same prefix; they are none of the game's.
    const string MonkeyPrefix = "MONKEY_";

    const string TokenMarks = "!#$%&'*+-.^_`|~";

    /// <summary>The settings that the game was built with.</summary>
    public static IReadOnlyDictionary<string, string> Defaults() => BuiltIn();

    /// <summary>The defaults, overridden by the folder's settings file, overridden by the environment.</summary>
    /// <exception cref="StartupException">The file or a variable holds a mistake.</exception>
    public static IReadOnlyDictionary<string, string> Load(string folder)
    {
        var settings = BuiltIn();

        var path = Path.Combine(folder, FileName);
        foreach (var (key, value) in ReadFile(path))
        {
            // Left unreported, a misspelt key would look like a setting that does nothing.
            if (!settings.ContainsKey(key))
                throw new StartupException($"{path}: there is no setting {key}.");

            settings[key] = Checked(key, value, path);
        }

        foreach (var (key, value) in Values(new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix)))
        {
            if (key.StartsWith(MonkeyPrefix, StringComparison.OrdinalIgnoreCase))
                continue;

            var variable = VariablePrefix + key.Replace(":", "__");
            if (!settings.ContainsKey(key))
                throw new StartupException($"{variable}: there is no setting {key}.");

            settings[key] = Checked(key, value, variable);
        }

        return settings;
    }

    static Dictionary<string, string> BuiltIn()
    {
        using var json = typeof(BundledWeb).Assembly.GetManifestResourceStream(FileName)!;
        return Values(new ConfigurationBuilder().AddJsonStream(json));
    }

    static Dictionary<string, string> ReadFile(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var json = File.OpenRead(path);
            return Values(new ConfigurationBuilder().AddJsonStream(json));
        }
        catch (JsonException e)
        {
            // The reader's message ends with its own position, counted from zero.
            throw new StartupException($"{path}, line {e.LineNumber + 1}: {e.Message.Split(" LineNumber:")[0]}", e);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: {e.Message}", e);
        }
    }

    // Sections are listed too, with no value.
    static Dictionary<string, string> Values(IConfigurationBuilder source) =>
        source.Build().AsEnumerable()
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!, StringComparer.OrdinalIgnoreCase);

    static string Checked(string key, string value, string source)
    {
        var expected = key.ToLowerInvariant() switch
        {
            "store:salt" when !int.TryParse(value, CultureInfo.InvariantCulture, out _) => "a 32-bit whole number",
            "consent:region" when value is not ("none" or "eea") => "\"none\" or \"eea\"",
            "web:endpoint" when value != "" && !IsWebAddress(value) => "empty or an http or https address",
            "web:probepage" when !IsWebAddress(value) && BundledWeb.Read(value) is null
                => "an http or https address, or a page that the game bundles",
            "web:producttoken" when !IsProductToken(value) => $"a name of letters, digits and {TokenMarks} alone",
            _ => null,
        };
        return expected is null ? value : throw new StartupException($"{source}: {key} must be {expected}.");
    }

    static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    // What a product name in an HTTP header may hold; anything else makes every request fail.
    static bool IsProductToken(string text) =>
        text.Length > 0 && text.All(c => char.IsAsciiLetterOrDigit(c) || TokenMarks.Contains(c));
}
