namespace Combwright.Engine.Platform;

/// <summary>The address of the pages that ship inside the game.</summary>
public static class BundledSite
{
    /// <summary>Stands in for the web endpoint when none is set.</summary>
    public const string Endpoint = "bundled://combwright";
}
