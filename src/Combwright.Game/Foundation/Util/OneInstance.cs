namespace Combwright.Game.Foundation.Util;

/// <summary>The rule of a component of which there is only one: the first copy stays, and a later one removes its object.</summary>
public static class OneInstance
{
    /// <summary>
    /// Makes the copy the instance, unless a live one is there already, in which case the copy's object is destroyed. True when
    /// the copy became the instance; one kept across scenes then keeps its object too.
    /// </summary>
    public static bool Claim<T>(ref T? instance, T copy, bool keptAcrossScenes) where T : Component
    {
        if (instance is { IsAlive: true } && instance != copy)
        {
            copy.Owner.Destroy();
            return false;
        }

        instance = copy;
        if (keptAcrossScenes)
            copy.Owner.KeepAcrossScenes();

        return true;
    }
}
