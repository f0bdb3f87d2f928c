/*
 * Wraps the plain store so that whole numbers and text can pass through two optional layers on
 * their way in: an arithmetic mask first, then the cipher. Reading undoes them in the reverse
 * order. Booleans take the integer path, longs and floats take the text path, and doubles skip
 * both layers. The salt feeds the cipher's password and the mask alike, and no entry records which
 * layers it was written with, so the salt and both switches must be the same at reading as they
 * were at writing.
 */
using System.Globalization;

namespace Combwright.Game.Foundation.Prefs;

/// <summary>
/// Preferences that a player cannot read or edit by hand: each value is kept as enciphered text in the plain store,
/// under the caller's own key, so that both stores share one key space.
/// </summary>
public static partial class CPlayerPrefs
{
    const string SaltSetting = "Store:Salt";

    static Dictionary<string, string>? keyHashs;
    /// <summary>
    /// Masks already worked out, by the caller's key; one made before a change of salt stays as it
    /// was.
    /// </summary>
    static Dictionary<string, int>? xorOperands;
    static int? salt;
    static bool _useRijndael = true;
    static readonly bool _useHashKey = false;
    static bool _useXor;

    /// <summary>Mixed into every key's password; it comes from the build's configuration.</summary>
    static int Salt => salt ??= int.TryParse(App.Setting(SaltSetting), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new InvalidOperationException($"The setting {SaltSetting} is not a whole number.");

    public static bool HasKey(string key) => App.Prefs.HasKey(hashedKey(key));

    public static void DeleteKey(string key) => App.Prefs.DeleteKey(hashedKey(key));

    /// <summary>
    /// Both stores share one key space, so this takes the plain settings, such as the sound switch,
    /// along with the enciphered values.
    /// </summary>
    public static void DeleteAll() => App.Prefs.DeleteAll();

    public static void Save() => App.Prefs.Save();

    public static void useRijndael(bool use) => _useRijndael = use;

    public static void useXor(bool use) => _useXor = use;

    /// <summary>
    /// Call before the first read or write: the configuration is then not consulted for the salt,
    /// and no mask has been cached from another one.
    /// </summary>
    public static void setSalt(int s) => salt = s;

    public static void SetInt(string key, int val)
    {
        var storedKey = hashedKey(key);
        if (_useXor)
        {
            var x = computeXorOperand(key, storedKey);
            // Wraps on overflow, which GetInt undoes exactly. With x = 6 the plus operand is 4, so
            // 10 is stored as (4 + 10) ^ 6 = 8 and read back as (6 ^ 8) - 4 = 10.
            val = unchecked((computePlusOperand(x) + val) ^ x);
        }

        if (_useRijndael)
            App.Prefs.SetString(storedKey, encrypt(storedKey, Text(val)));
        else
            App.Prefs.SetInt(storedKey, val);
    }

    public static int GetInt(string key) => GetInt(key, 0);

    public static int GetInt(string key, int defaultValue)
    {
        var storedKey = hashedKey(key);
        // The default was never masked, so it must leave before the unmasking below.
        if (!App.Prefs.HasKey(storedKey))
            return defaultValue;

        int value;
        // Text that does not decipher, or is not a whole number, counts as missing instead of
        // throwing.
        if (!_useRijndael)
            value = App.Prefs.GetInt(storedKey, defaultValue);
        else if (decrypt(storedKey) is not { } text || !int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            return defaultValue;

        if (!_useXor)
            return value;

        var x = computeXorOperand(key, storedKey);
        return unchecked((x ^ value) - computePlusOperand(x));
    }

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The default serves only a missing key; an entry that is there but unreadable gives 0 and so
    /// false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => HasKey(key) ? GetInt(key) == 1 : defaultValue;

    public static void SetLong(string key, long val) => SetString(key, Text(val));

    public static long GetLong(string key) => GetLong(key, 0);

    /// <summary>
    /// The default travels as text through GetString and is parsed back, so a missing key and
    /// unparsable text end in the same answer.
    /// </summary>
    public static long GetLong(string key, long defaultValue) =>
        long.TryParse(GetString(key, Text(defaultValue)), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetFloat(string key, float val) => SetString(key, Text(val));

    public static float GetFloat(string key) => GetFloat(key, 0);

    public static float GetFloat(string key, float defaultValue) =>
        float.TryParse(GetString(key, Text(defaultValue)), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetString(string key, string val)
    {
        var storedKey = hashedKey(key);
        if (_useXor)
            val = Scrambled(val, computeXorOperand(key, storedKey));

        App.Prefs.SetString(storedKey, _useRijndael ? encrypt(storedKey, val) : val);
    }

    public static string GetString(string key) => GetString(key, "");

    public static string GetString(string key, string defaultValue)
    {
        var storedKey = hashedKey(key);
        if (!App.Prefs.HasKey(storedKey))
            return defaultValue;

        var text = _useRijndael ? decrypt(storedKey) : App.Prefs.GetString(storedKey, defaultValue);
        if (text is null)
            return defaultValue;

        return _useXor ? Unscrambled(text, computeXorOperand(key, storedKey)) : text;
    }

    /// <summary>Kept as plain text, in full precision, so that time stamps lose nothing.</summary>
    public static void SetDouble(string key, double value) => App.Prefs.SetString(key, DoubleToString(value));

    public static double GetDouble(string key) => GetDouble(key, 0);

    /// <summary>
    /// Empty text reads as 0, not as the default; other text is tried first because StringToDouble
    /// throws on what it cannot parse.
    /// </summary>
    public static double GetDouble(string key, double defaultValue)
    {
        var text = App.Prefs.GetString(key, DoubleToString(defaultValue));
        return text.Length == 0 || double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _)
            ? StringToDouble(text)
            : defaultValue;
    }

    public static string DoubleToString(double target) => target.ToString("R", CultureInfo.InvariantCulture);

    public static double StringToDouble(string? target) =>
        string.IsNullOrEmpty(target) ? 0 : double.Parse(target, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives the key back unchanged while key hashing is off, so HasKey and DeleteKey also find the
    /// doubles, which are stored under the bare key.
    /// </summary>
    public static string hashedKey(string key)
    {
        if (!_useHashKey)
            return key;

        keyHashs ??= [];
        if (!keyHashs.TryGetValue(key, out var hashed))
            keyHashs[key] = hashed = hashSum(key);

        return hashed;
    }

    /// <summary>
    /// The salt plus the sum of the stored key's character codes: "ab" adds 97 + 98 = 195. Only the
    /// first call for a key computes it.
    /// </summary>
    public static int computeXorOperand(string key, string cryptedKey)
    {
        xorOperands ??= [];
        if (!xorOperands.TryGetValue(key, out var operand))
            xorOperands[key] = operand = unchecked(Salt + cryptedKey.Sum(c => (int)c));

        return operand;
    }

    /// <summary>
    /// Keeps the bits whose lower neighbour is also set: 6 (110) gives 4 (100), and 5 (101) gives
    /// 0.
    /// </summary>
    public static int computePlusOperand(int xor) => xor & (xor << 1);

    // Stored numbers are written the same way whatever the player's language, so a save survives a change of locale.
    static string Text<T>(T value) where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);

    static string Scrambled(string text, int x)
    {
        var plus = computePlusOperand(x);
        return string.Create(text.Length, text, (chars, source) =>
        {
            // The cast keeps the low 16 bits, and Unscrambled wraps the same way, so each
            // character returns intact: with x = 6, 'A' (65) becomes (4 + 65) ^ 6 = 67, 'C'.
            for (var i = 0; i < chars.Length; i++)
                chars[i] = (char)unchecked((plus + source[i]) ^ x);
        });
    }

    static string Unscrambled(string text, int x)
    {
        var plus = computePlusOperand(x);
        return string.Create(text.Length, text, (chars, source) =>
        {
            for (var i = 0; i < chars.Length; i++)
                chars[i] = (char)unchecked((x ^ source[i]) - plus);
        });
    }
}
