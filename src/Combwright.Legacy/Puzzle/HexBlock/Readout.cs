using System.Globalization;

namespace Sorvanek;

/// <summary>Writes a number into a text of the mode's screens.</summary>
static class Readout
{
    public static void Show(Label? label, int value) => label?.Text = value.ToString(CultureInfo.InvariantCulture);
}
