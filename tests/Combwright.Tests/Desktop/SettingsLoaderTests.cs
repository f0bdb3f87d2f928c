/*
 * Checks how SettingsLoader builds its settings from three layers: the defaults, then
 * appsettings.json in a given folder, then variables that start with COMBWRIGHT_. Most tests write
 * a file or set one variable, load from a temporary folder, and look at either the merged values
 * or the message of the StartupException.
 */
using Combwright.Desktop;
using Combwright.Tests.Support;

namespace Combwright.Tests.Desktop;

public sealed class SettingsLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a file written by one case is not
    /// there for the next.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_file_beside_the_program_is_valid_and_can_be_done_without()
    {
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "appsettings.json")));
        Assert.Equal(SettingsLoader.Defaults(), SettingsLoader.Load(AppContext.BaseDirectory));
        // The temporary folder is empty here, so a missing file has to count as no overrides and
        // not as a mistake.
        Assert.Equal(SettingsLoader.Defaults(), SettingsLoader.Load(folder.Path));
    }

    [Fact]
    public void The_file_overrides_the_defaults_and_the_environment_overrides_the_file_even_with_nothing()
    {
        // The names differ in case from those asked for below, "ads" and "bannerId" against
        // "Ads:BannerId", so this also holds the lookup to ignoring case.
        File.WriteAllText(
            folder["appsettings.json"],
            """{ "ads": { "bannerId": "1/2", "RewardedId": "", "AppOpenId": "1/3" }, "Web": { "ProbePage": "https://example.com/ping" } }""");

        // A double underscore stands for the colon, so this names Ads:AppOpenId. Its empty value
        // has to beat the "1/3" of the file, and not count as unset.
        var settings = LoadWith("COMBWRIGHT_ADS__APPOPENID", "");

        Assert.Equal("1/2", settings["Ads:BannerId"]);
        Assert.Equal("https://example.com/ping", settings["Web:ProbePage"]);
        Assert.Equal("", settings["Ads:RewardedId"]);
        Assert.Equal("", settings["Ads:AppOpenId"]);
        // Neither the file nor the variable mentions this one, so its default must come through
        // the merge.
        Assert.Equal("1985036210", settings["store:salt"]);
    }

    /// <summary>
    /// The second text is only a part of the message: a line counted from one where the JSON cannot
    /// be read, otherwise the full name of the setting.
    /// </summary>
    [Theory]
    [InlineData("{\n\"Web\": oops }", "line 2")]
    [InlineData("", "line 1")]
    [InlineData("[]", "object")]
    [InlineData("""{ "Web": { "Endpiont": "" } }""", "Web:Endpiont")]
    [InlineData("""{ "Web": { "Endpoint": "example.com" } }""", "Web:Endpoint must")]
    [InlineData("""{ "Store": { "Salt": 3000000000 } }""", "Store:Salt must")]
    [InlineData("""{ "Consent": { "Region": "mars" } }""", "Consent:Region must")]
    [InlineData("""{ "Web": { "ProbePage": "file:///etc/hostname" } }""", "Web:ProbePage must")]
    [InlineData("""{ "Web": { "ProbePage": "bundled://combwright/../save/prefs.json" } }""", "Web:ProbePage must")]
    [InlineData("""{ "Web": { "ProbePage": "" } }""", "Web:ProbePage must")]
    [InlineData("""{ "Web": { "ProductToken": "Comb wright" } }""", "Web:ProductToken must")]
    [InlineData("""{ "Web": { "ProductToken": "Combwright\r\nCookie: x" } }""", "Web:ProductToken must")]
    [InlineData("""{ "Web": { "ProductToken": "" } }""", "Web:ProductToken must")]
    public void A_bad_file_gives_one_line_naming_it_and_the_mistake(string json, string mistake)
    {
        File.WriteAllText(folder["appsettings.json"], json);

        var message = Assert.Throws<StartupException>(() => SettingsLoader.Load(folder.Path)).Message;

        Assert.StartsWith(folder["appsettings.json"], message);
        Assert.Contains(mistake, message);
        // One of the product tokens holds an escaped line break that JSON turns into a real one,
        // so a message that quoted the value as it stands would fail here.
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// Only a double underscore parts section from name. With a single one, Consent_Region stays
    /// one word and matches no setting.
    /// </summary>
    [Theory]
    [InlineData("COMBWRIGHT_Store__Salt", "pepper", "COMBWRIGHT_Store__Salt: Store:Salt must")]
    [InlineData("COMBWRIGHT_Web__Endpiont", "", "COMBWRIGHT_Web__Endpiont: there is no setting Web:Endpiont.")]
    [InlineData("COMBWRIGHT_Consent_Region", "eea", "COMBWRIGHT_Consent_Region: there is no setting Consent_Region.")]
    [InlineData("COMBWRIGHT_Web__ProbePage", "ftp://example.com/", "COMBWRIGHT_Web__ProbePage: Web:ProbePage must")]
    [InlineData("COMBWRIGHT_Web__ProductToken", "Combwright (desktop)", "COMBWRIGHT_Web__ProductToken: Web:ProductToken must")]
    public void A_bad_variable_is_named_instead_of_the_file(string variable, string value, string start) =>
        Assert.StartsWith(start, Assert.Throws<StartupException>(() => LoadWith(variable, value)).Message);

    /// <summary>
    /// This name has the prefix and a single underscore, like the refused Consent_Region above, yet
    /// it must be passed over in silence.
    /// </summary>
    [Fact]
    public void The_monkeys_own_variables_are_no_settings_and_no_mistake() =>
        Assert.Equal(SettingsLoader.Defaults(), LoadWith("COMBWRIGHT_MONKEY_SEED", "7"));

    /// <summary>
    /// The temporary folder may hold a file written by the test, which then lies under the
    /// variable.
    /// </summary>
    IReadOnlyDictionary<string, string> LoadWith(string variable, string value)
    {
        Environment.SetEnvironmentVariable(variable, value);
        try
        {
            return SettingsLoader.Load(folder.Path);
        }
        finally
        {
            // The environment belongs to the whole process. Null removes the variable even when
            // Load throws, as the bad cases expect; left behind, it would spoil later loads.
            Environment.SetEnvironmentVariable(variable, null);
        }
    }
}
