using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Combwright.Game.Foundation.Prefs;

public static partial class CPlayerPrefs
{
    const int DerivationRounds = 1000;
    const int KeyBytes = 32;
    const int BlockBytes = 16;
    const int PasswordLength = 32;

    // The same for every key and every run; stored progress can be read only with these bytes.
    static readonly byte[] DerivationSalt = "Combwright.v1"u8.ToArray();

    // Deriving a key is the slow part, so each password's cipher is made once a run.
    static Dictionary<string, (Aes Cipher, byte[] Iv)>? ciphers;

    /// <summary>The value's UTF-16 text, enciphered under the key's password and written as Base64.</summary>
    public static string encrypt(string cKey, string data)
    {
        var (cipher, iv) = CipherFor(getEncryptionPassword(cKey));
        return Convert.ToBase64String(cipher.EncryptCbc(CodeUnits(data), iv, PaddingMode.PKCS7));
    }

    /// <summary>The plain entry's text deciphered under the key's password; none when it is not such a text.</summary>
    public static string? decrypt(string cKey)
    {
        var stored = App.Prefs.GetString(cKey);
        var bytes = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored, bytes, out var length) || length == 0 || length % BlockBytes != 0)
            return null;

        var (cipher, iv) = CipherFor(getEncryptionPassword(cKey));
        try
        {
            var plain = cipher.DecryptCbc(bytes.AsSpan(0, length), iv, PaddingMode.PKCS7);
            return plain.Length % sizeof(char) == 0 ? FromCodeUnits(plain) : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    public static string hashSum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt))).PadLeft(PasswordLength, '0');

    public static string getEncryptionPassword(string pw) => hashSum(pw + Salt.ToString(System.Globalization.CultureInfo.InvariantCulture));

    // Every code unit as it stands, lone surrogates too: a scrambled text is made of arbitrary code units, and the
    // encoding's replacement of a lone surrogate would lose them. For well-formed text these are the same bytes.
    static byte[] CodeUnits(string text)
    {
        var bytes = new byte[text.Length * sizeof(char)];
        for (var i = 0; i < text.Length; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(i * sizeof(char)), text[i]);

        return bytes;
    }

    static string FromCodeUnits(byte[] bytes) => string.Create(bytes.Length / sizeof(char), bytes, (chars, source) =>
    {
        for (var i = 0; i < chars.Length; i++)
            chars[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(source.AsSpan(i * sizeof(char)));
    });

    static (Aes Cipher, byte[] Iv) CipherFor(string password)
    {
        ciphers ??= [];
        if (ciphers.TryGetValue(password, out var known))
            return known;

        var derived = Rfc2898DeriveBytes.Pbkdf2(password, DerivationSalt, DerivationRounds, HashAlgorithmName.SHA1, KeyBytes + BlockBytes);
        var cipher = Aes.Create();
        cipher.Key = derived[..KeyBytes];
        return ciphers[password] = (cipher, derived[KeyBytes..]);
    }
}
