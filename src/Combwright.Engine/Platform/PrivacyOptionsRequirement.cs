namespace Combwright.Engine.Platform;

/// <summary>Whether the player must be offered a way to change their consent later.</summary>
public enum PrivacyOptionsRequirement
{
    Unknown,
    NotRequired,
    Required,
}
