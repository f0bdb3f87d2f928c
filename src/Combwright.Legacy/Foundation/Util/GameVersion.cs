namespace Combwright.Legacy.Foundation.Util;

/// <summary>The version texts of each kind of build, stored at every start.</summary>
public static class GameVersion
{
    public const string ANDROID = "1.0.0";
    public const string IOS = "1.0";
    public const string WP = "1.0.0.0";
}
