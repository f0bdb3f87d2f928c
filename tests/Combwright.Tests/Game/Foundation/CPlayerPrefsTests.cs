/*
 * Checks CPlayerPrefs, which keeps typed values as text in App.Prefs under the caller's own keys,
 * enciphered or, after useXor(true), scrambled, while doubles stay plain. A test starts a game
 * first, because App.Prefs and the settings belong to it, then writes through one store and reads
 * through the other to see the stored form. The last test covers StoredValue, which holds a
 * default and reports changes to its owner.
 */
namespace Combwright.Tests.Game.Foundation;

public sealed class CPlayerPrefsTests
{
    // Worked out apart from our code, with the default salt 1985036210 and the derivation salt "Combwright.v1":
    //   PW=$(printf '%s1985036210' "$KEY" | openssl md5 | awk '{print $2}')
    //   KM=$(openssl kdf -keylen 48 -kdfopt digest:SHA1 -kdfopt pass:$PW -kdfopt salt:Combwright.v1 -kdfopt iter:1000 PBKDF2 | tr -d ':')
    //   printf '%s' "$VALUE" | iconv -f UTF-8 -t UTF-16LE | openssl enc -aes-256-cbc -K ${KM:0:64} -iv ${KM:64:32} | base64 -w0
    [Theory]
    [InlineData("hint", "5", "TJB+wclylruqKoQaaZ4rCg==")]
    [InlineData("name", "Bee 🐝 Größe, one block and more",
        "h9PMEk21jm0PVG9WsOoMFbFgYtG8PcvBWF67x/IldnReZRz3c8bDRj/WFxHN1HljBRNnxB044jv25UO2hbY9T0/PjDEAKyBuTRLa9oK7vQ8=")]
    public void Values_are_enciphered_under_a_password_of_their_key(string key, string value, string stored)
    {
        using var game = TestGame.Empty();

        CPlayerPrefs.SetString(key, value);

        // Pins the exact stored text. A change to the password, derivation or text encoding would
        // still pass the round trip below, but would make entries saved earlier unreadable.
        Assert.Equal(stored, App.Prefs.GetString(key));
        Assert.Equal(value, CPlayerPrefs.GetString(key));
    }

    [Fact]
    public void The_salt_is_a_setting()
    {
        using var game = TestGame.Empty(new Setup { Settings = { ["Store:Salt"] = "7" } });

        CPlayerPrefs.SetInt("hint", 5);

        // Another salt gives another text for the same key and value, and reading under that same
        // salt still works.
        Assert.NotEqual("TJB+wclylruqKoQaaZ4rCg==", App.Prefs.GetString("hint"));
        Assert.Equal(5, CPlayerPrefs.GetInt("hint"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_type_comes_back_after_a_change_of_language(bool scrambled)
    {
        // Outlives both games, so the second one reads what the first one stored.
        var prefs = new PreferenceStore();
        // German and French both write a decimal comma. Formatting by the current culture would
        // store "0,25", so the number text must not depend on the language.
        using (new CultureScope("de-DE"))
        using (TestGame.Empty(new Setup { Prefs = prefs }))
        {
            CPlayerPrefs.useXor(scrambled);
            CPlayerPrefs.SetInt("int", -12345);
            CPlayerPrefs.SetFloat("float", 0.25f);
            CPlayerPrefs.SetLong("long", long.MinValue);
            CPlayerPrefs.SetBool("flag", true);
            CPlayerPrefs.SetString("text", "a|b ✓");
            CPlayerPrefs.SetDouble("double", 1.0 / 3);
        }

        using (new CultureScope("fr-FR"))
        using (TestGame.Empty(new Setup { Prefs = prefs }))
        {
            CPlayerPrefs.useXor(scrambled);
            Assert.Equal(-12345, CPlayerPrefs.GetInt("int"));
            Assert.Equal(0.25f, CPlayerPrefs.GetFloat("float"));
            Assert.Equal(long.MinValue, CPlayerPrefs.GetLong("long"));
            Assert.True(CPlayerPrefs.GetBool("flag", false));
            Assert.Equal("a|b ✓", CPlayerPrefs.GetString("text"));
            Assert.Equal(1.0 / 3, CPlayerPrefs.GetDouble("double"));
            // The double is stored as readable text with a point in both modes, with enough digits
            // to give back the same value.
            Assert.Equal("0.3333333333333333", App.Prefs.GetString("double"));
        }
    }

    [Fact]
    public void A_scrambled_text_reads_back_as_written_even_where_its_characters_scramble_to_half_pairs()
    {
        using var game = TestGame.Empty();
        CPlayerPrefs.useXor(true);
        var x = CPlayerPrefs.computeXorOperand("text", "text");
        var plus = CPlayerPrefs.computePlusOperand(x);

        // The characters that the scrambling turns into the first high and the last low half of a pair.
        char Becoming(int unit) => (char)(((unit ^ x) - plus) & 0xFFFF);
        // Scrambling adds plus and then applies XOR with x; Becoming undoes this, so the chosen
        // characters scramble to exactly 0xD800 and 0xDFFF. The mask wraps a negative difference:
        // 5 - 7 becomes 0xFFFE. Lone halves like these are lost in an encoding that replaces
        // invalid characters.
        var text = $"a{Becoming(0xD800)}b{Becoming(0xDFFF)}🐝";
        CPlayerPrefs.SetString("text", text);

        Assert.Equal(text, CPlayerPrefs.GetString("text"));
    }

    [Fact]
    public void An_entry_that_does_not_decipher_or_parse_reads_as_the_default()
    {
        using var game = TestGame.Empty();
        // A plain number put in by hand would parse, but it was never enciphered and so must not
        // be accepted.
        App.Prefs.SetString("edited", "10");
        // The password depends on the key, so a sound entry copied to another key does not
        // decipher there.
        App.Prefs.SetString("moved", CPlayerPrefs.encrypt("other key", "10"));
        // 24 base64 characters hold 18 bytes, which is not a whole number of 16-byte cipher
        // blocks.
        App.Prefs.SetString("truncated", CPlayerPrefs.encrypt("truncated", "a longer text that fills blocks")[..24]);
        CPlayerPrefs.SetString("words", "ten");
        CPlayerPrefs.SetDouble("double", 2.5);
        App.Prefs.SetString("bad double", "two");

        foreach (var key in (string[])["edited", "moved", "truncated", "words", "double"])
        {
            Assert.Equal(-1, CPlayerPrefs.GetInt(key, -1));
            Assert.Equal(-1, CPlayerPrefs.GetFloat(key, -1));
        }

        Assert.Equal("none", CPlayerPrefs.GetString("double", "none"));
        Assert.Equal(-1, CPlayerPrefs.GetDouble("bad double", -1));
    }

    [Fact]
    public void Both_stores_share_one_key_space()
    {
        using var game = TestGame.Empty();

        CPlayerPrefs.SetInt("shared", 3);
        App.Prefs.SetInt("shared", 4);
        Assert.Equal((4, true), (App.Prefs.GetInt("shared"), CPlayerPrefs.HasKey("shared")));
        CPlayerPrefs.SetInt("shared", 5);
        // CPlayerPrefs writes text under the key and thereby replaces the int set directly, so the
        // plain store reads 0 as for a missing int.
        Assert.Equal((0, 5), (App.Prefs.GetInt("shared"), CPlayerPrefs.GetInt("shared")));

        CPlayerPrefs.DeleteKey("shared");
        Assert.False(App.Prefs.HasKey("shared"));
        CPlayerPrefs.SetBool("flag", true);
        App.Prefs.DeleteAll();
        Assert.False(CPlayerPrefs.GetBool("flag", false));
    }

    [Fact]
    public void Missing_keys_read_as_the_callers_default_and_only_a_stored_one_reads_as_true()
    {
        using var game = TestGame.Empty();
        CPlayerPrefs.SetInt("two", 2);
        App.Prefs.SetString("empty double", "");

        Assert.Equal((7, 0.5f, 9L, "none"), (CPlayerPrefs.GetInt("a", 7), CPlayerPrefs.GetFloat("b", 0.5f), CPlayerPrefs.GetLong("c", 9), CPlayerPrefs.GetString("d", "none")));
        // A stored 2 reads as false even though the caller's default is true; the default serves
        // only a missing key.
        Assert.Equal((true, false), (CPlayerPrefs.GetBool("e", true), CPlayerPrefs.GetBool("two", true)));
        // A missing double gives the caller's default, but a stored empty text gives 0 and not the
        // 5 passed in.
        Assert.Equal((1e300, 0), (CPlayerPrefs.GetDouble("f", 1e300), CPlayerPrefs.GetDouble("empty double", 5)));
    }

    [Fact]
    public void A_stored_value_tells_its_owner_of_changes_but_not_of_plain_sets()
    {
        using var game = TestGame.Empty();
        var hint = new StoredValue<int>("hint", 5);
        var ratio = new StoredValue<double>("ratio", 0.5);
        var count = new StoredValue<long>("count", 3);
        var notices = 0;
        hint.onValueChanged = ratio.onValueChanged = count.onValueChanged = () => notices++;

        // Starts from the default: 5 - 1 is 4, with one notice.
        hint.ChangeValue(-1);
        Assert.Equal((4, 1), (hint.GetValue(), notices));
        hint.SetValue(9);
        ratio.ChangeValue(0.25);
        ratio.SetValue(ratio.GetValue() * 2);
        count.ChangeValue(1);
        count.SetValue(8);

        // The three ChangeValue calls give the three notices and the SetValue calls none. The
        // ratio goes from 0.5 to 0.75 and is then doubled to 1.5. The long still reads its default
        // of 3 after both calls, and no entry exists under its key.
        Assert.Equal((9, 1.5, 3L, 3), (hint.GetValue(), ratio.GetValue(), count.GetValue(), notices));
        Assert.False(CPlayerPrefs.HasKey("count"));
    }
}
