namespace Combwright.Engine.Platform;

/// <summary>
/// The ad network's consent platform, which keeps the player's consent and asks for it where the law requires. Its answers
/// come on the frame thread, at the start of a frame, in order, and never during the call that caused them.
/// </summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    PrivacyOptionsRequirement PrivacyOptionsRequirement { get; }

    bool CanRequestAds { get; }

    /// <summary>Finds out whether consent is required here; the answer is an error text, or none.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    /// <summary>Forgets the consent that it keeps.</summary>
    void Reset();

    void LoadForm(Action<IConsentForm?, string?> loaded);

    /// <summary>Loads the form and shows it when consent is required but not obtained; answers when it closes or was not needed.</summary>
    void LoadAndShowFormIfRequired(Action<string?> done);
}
