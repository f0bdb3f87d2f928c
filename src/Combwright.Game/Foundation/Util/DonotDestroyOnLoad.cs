namespace Combwright.Game.Foundation.Util;

/// <summary>The one keep-alive root: the first survives every scene load, and later copies remove themselves.</summary>
public sealed class DonotDestroyOnLoad : Component
{
    public static DonotDestroyOnLoad? instance;

    protected override void OnCreate() => OneInstance.Claim(ref instance, this, keptAcrossScenes: true);
}
