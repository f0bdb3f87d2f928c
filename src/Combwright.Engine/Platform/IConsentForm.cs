namespace Combwright.Engine.Platform;

/// <summary>A loaded consent form, which covers the app while it shows.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="dismissed"/> brings an error text, or none, when it closes.</summary>
    void Show(Action<string?> dismissed);
}
