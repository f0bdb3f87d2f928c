namespace Combwright.Engine.Platform;

/// <summary>What a consent update tells the platform.</summary>
/// <param name="Debug">Settings for testing the flow on a device, or none.</param>
public sealed record ConsentRequest(bool IsUnderAgeOfConsent, ConsentDebugSettings? Debug = null);
