namespace Combwright.Engine.Platform;

/// <summary>Makes the platform behave, on the listed test devices, as it would in another place.</summary>
/// <param name="InEuropeanEconomicArea">Treat the device as in the European Economic Area.</param>
public sealed record ConsentDebugSettings(bool InEuropeanEconomicArea, IReadOnlyList<string> TestDeviceHashedIds);
