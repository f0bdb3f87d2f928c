using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Combwright.Legacy.Foundation.Util;

/// <summary>Wall-clock milliseconds, the main camera's visible world, one-pointer shortcuts and a small JSON writer.</summary>
public static class Utilities
{
    /// <summary>A card path of the older devices; nothing here writes there.</summary>
    public const string SDCardPath = "/sdcard/";

    public static double SystemTimeInMilliseconds => (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static float WorldWidth => 2 * Camera.Main.Size * Display.Aspect;

    public static float WorldHeight => 2 * Camera.Main.Size;

    public static Vector2 MousePosition() => Pointer.Touches is [var first, ..] ? first.Position : Vector2.Zero;

    public static bool MouseDown() => Pointer.WentDown || Pointer.Touches is [{ Phase: TouchPhase.Began }, ..];

    public static bool MouseUp() => Pointer.WentUp || Pointer.Touches is [{ Phase: TouchPhase.Ended }, ..];

    public static bool MouseNone() => !Pointer.IsHeld && Pointer.Touches.Count == 0;

    public static char CharToLower(char c) => c is >= 'A' and <= 'Z' ? (char)(c - 'A' + 'a') : c;

    /// <summary>Writes maps with text keys, lists, texts and plain values as JSON without spaces.</summary>
    public static string ConvertToJsonString(object? data) => data switch
    {
        string text => Quoted(text),
        IDictionary map => "{" + string.Join(",", Entries(map).Select(entry => $"{Quoted(entry.Key)}:{ConvertToJsonString(entry.Value)}")) + "}",
        IEnumerable list => "[" + string.Join(",", list.Cast<object?>().Select(ConvertToJsonString)) + "]",

        // Numbers must keep their point whatever the player's language.
        _ => Convert.ToString(data, CultureInfo.InvariantCulture) ?? "",
    };

    // Quotes, backslashes and control characters are escaped; names in any script stay readable.
    static string Quoted(string text) => $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    static IEnumerable<(string Key, object? Value)> Entries(IDictionary map)
    {
        foreach (DictionaryEntry entry in map)
            yield return ((string)entry.Key, entry.Value);
    }
}
