namespace Combwright.Game.Services.Consent;

/// <summary>The message, to every object, that the player asked to read more about ads.</summary>
public interface IOnGDPRLearnMoreClicked
{
    void OnGDPRLearnMoreClicked();
}
