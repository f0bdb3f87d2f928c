namespace Combwright.Game.Services.Consent;

/// <summary>The message, to every object, that the player's consent choice is settled, with the stored consent mode.</summary>
public interface IOnGDPRChanged
{
    void OnGDPRChanged(string mode);
}
