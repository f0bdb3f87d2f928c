/*
 * Fixes the text keys under which stored values are looked up; renaming one strands what players
 * have saved.
 */
namespace Combwright.Game.Foundation.Progress;

/// <summary>Keys of the template's stores.</summary>
public static class PrefKeys
{
    public const string CURRENCY = "coins";
    public const string SAVE_VERSION_CODE = "save_version_code";
    public const string CURRENT_LEVEL = "current_level";
}
