namespace Combwright.Game.Services.Consent;

public static class CMP
{
    /// <summary>Consent goes through the ad network's consent platform.</summary>
    public const bool USE_CMP = true;
}
