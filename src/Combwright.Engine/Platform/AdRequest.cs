namespace Combwright.Engine.Platform;

/// <summary>What an ad request says besides its unit: a few text extras.</summary>
public sealed class AdRequest
{
    readonly Dictionary<string, string> extras = [];

    public IReadOnlyDictionary<string, string> Extras => extras;

    public AdRequest AddExtra(string key, string value)
    {
        extras[key] = value;
        return this;
    }
}
