using System.Globalization;
using System.Text.Json;

namespace Combwright.Engine.Storage;

/// <summary>The save file's format: one JSON object for each type of value, since JSON cannot tell 1 from 1.0.</summary>
static class PreferenceJson
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Strings = "strings";

    public static void Write(Stream stream, KeyValuePair<string, object>[] entries)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(Ints, json.WriteNumberValue);
        WriteSection<float>(Floats, WriteFloat);
        WriteSection<string>(Strings, json.WriteStringValue);
        json.WriteEndObject();

        void WriteSection<T>(string name, Action<T> writeValue)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in entries.Where(e => e.Value is T).OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                writeValue((T)value);
            }

            json.WriteEndObject();
        }

        // JSON has no numbers for NaN and the infinities.
        void WriteFloat(float value)
        {
            if (float.IsFinite(value))
                json.WriteNumberValue(value);
            else
                json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <exception cref="JsonException">The bytes are not a whole store.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        // A stream, because that reader also takes the byte order mark that an editor may have added.
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        Dictionary<string, object> entries = [];
        try
        {
            ReadSection(Ints, value => value.GetInt32());
            ReadSection(Floats, value => ReadFloat(value));
            ReadSection(Strings, value => value.GetString() ?? throw new FormatException("A text is null."));
            return entries;
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new JsonException("The document is not a preference store.", e);
        }

        void ReadSection(string name, Func<JsonElement, object> readValue)
        {
            foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                entries[entry.Name] = readValue(entry.Value);
        }
    }

    static float ReadFloat(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
        : value.GetSingle();
}
