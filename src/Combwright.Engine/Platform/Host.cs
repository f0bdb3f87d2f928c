/*
 * Bundles the outside services and settings; Runtime's constructor stores it in App.Host, through
 * which App's properties reach them.
 */
namespace Combwright.Engine.Platform;

/// <summary>Everything that the engine takes from the world outside: a desktop window, or a test.</summary>
public sealed record Host
{
    public required GameContent Content { get; init; }
    public required TimeProvider Time { get; init; }
    /// <summary>
    /// Becomes Dice.Source at start, so a seeded one makes rolls repeatable until Dice.Seed
    /// replaces it.
    /// </summary>
    public required Random Random { get; init; }
    public required PreferenceStore Prefs { get; init; }
    /// <summary>
    /// App.Setting reads a key missing here as empty text.
    /// </summary>
    public required IReadOnlyDictionary<string, string> Settings { get; init; }
    public required string DataFolder { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IWeb Web { get; init; }
    public required IHostActivity Activity { get; init; }
    public required IAdNetwork Ads { get; init; }
    public required IConsentPlatform Consent { get; init; }
    public string DeviceModel { get; init; } = "Desktop";
    public bool IsMobile { get; init; }
}
