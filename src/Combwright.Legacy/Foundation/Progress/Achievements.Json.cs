/*
 * Turns an achievement into a flat JSON object and back, for the stored records and the lists that
 * the rest of the class loads. Reading is lenient: malformed text gives null for a single record
 * and an empty list for many, and a field of the wrong kind counts as missing. ToJson and Read
 * must use the same key names, or a saved value comes back as its default.
 */
using System.Text.Json;
using Quennick;

namespace Combwright.Legacy.Foundation.Progress;

// The stored record of an achievement: one flat JSON object.
public partial class Achievements
{
    public static string ToJson(Achievement achievement)
    {
        using var buffer = new MemoryStream();
        // This inner block must end before the buffer is read, because disposing the writer
        // flushes its last bytes into the stream.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("id", achievement.id);
            json.WriteString("description", achievement.description);
            json.WriteString("icon", achievement.icon);
            json.WriteBoolean("isUnlocked", achievement.isUnlocked);
            json.WriteString("type", achievement.type);
            json.WriteNumber("currentStep", achievement.currentStep);
            json.WriteNumber("totalStep", achievement.totalStep);
            json.WriteString("reward_type", achievement.reward.type);
            json.WriteNumber("reward_number", achievement.reward.number);
            json.WriteBoolean("isRewardReceived", achievement.reward.received);
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A record; what it leaves out reads as empty, zero or false, except a missing step count, which is 1.</summary>
    /// <returns>None when the text is not a JSON object.</returns>
    public static Achievement? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // Read copies the values out, so the achievement stays usable after the document is
            // disposed.
            return document.RootElement.ValueKind == JsonValueKind.Object ? Read(document.RootElement) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Entries that are not objects are skipped: a list of one object, a 5 and a null gives one
    /// achievement. Valid JSON that is not an array gives an empty list without the warning.
    /// </summary>
    static List<Achievement> ParseList(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Array
                ? [.. document.RootElement.EnumerateArray().Where(item => item.ValueKind == JsonValueKind.Object).Select(Read)]
                : [];
        }
        catch (JsonException)
        {
            Log.Warning("The achievements are not a JSON list.");
            return [];
        }
    }

    static Achievement Read(JsonElement record) => new()
    {
        id = Text(record, "id"),
        description = Text(record, "description"),
        icon = Text(record, "icon"),
        isUnlocked = Flag(record, "isUnlocked"),
        type = Text(record, "type"),
        currentStep = Number(record, "currentStep", 0),
        totalStep = Number(record, "totalStep", 1),
        reward = new HXReward
        {
            type = Text(record, "reward_type"),
            number = Number(record, "reward_number", 0),
            received = Flag(record, "isRewardReceived"),
        },
    };

    /// <summary>
    /// A value that is not a JSON string reads as empty, so an id stored as the number 5 becomes
    /// "".
    /// </summary>
    static string Text(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    /// <summary>
    /// Just the JSON literal true counts; 1 or the text "true" reads as false.
    /// </summary>
    static bool Flag(JsonElement record, string name) => record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.True;

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on a value that is not a number. It
    /// returns false for 2.5 or 3000000000, which then read as the missing value.
    /// </summary>
    static int Number(JsonElement record, string name, int missing) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : missing;
}
