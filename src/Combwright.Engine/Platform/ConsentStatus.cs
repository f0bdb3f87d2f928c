/*
 * Says where the player's consent stands, as IConsentPlatform.Status reports it; Unknown is the
 * default value.
 */
namespace Combwright.Engine.Platform;

public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
