/*
 * Writes a nested dictionary as JSON under a German culture, whose decimal comma would turn 1.5
 * into "1,5" and break the JSON if the writer formatted by the current culture.
 */
using Combwright.Legacy.Foundation.Util;
using Combwright.Tests.Game.Foundation;

namespace Combwright.Tests.Legacy.Foundation;

public sealed class UtilitiesTests
{
    [Fact]
    public void Json_texts_are_quoted_and_escaped_and_numbers_keep_their_point()
    {
        using var culture = new CultureScope("de-DE");
        var record = new Dictionary<string, object?>
        {
            ["stages"] = new List<string> { "Forest", "Stone \"Age\"\n" },
            ["best"] = 1.5,
        };

        Assert.Equal("""{"stages":["Forest","Stone \"Age\"\n"],"best":1.5}""", Utilities.ConvertToJsonString(record));
    }
}
