using System.Globalization;

namespace Combwright.Tests.Game.Foundation;

/// <summary>Runs a test in a given number format, and puts the old one back.</summary>
sealed class CultureScope : IDisposable
{
    readonly CultureInfo earlier = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = earlier;
}
