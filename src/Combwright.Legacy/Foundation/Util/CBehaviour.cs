namespace Combwright.Legacy.Foundation.Util;

/// <summary>The template's base for scene components.</summary>
public abstract class CBehaviour : Component
{
    public static void DestroyIfExist(SceneObject? obj) => obj?.Destroy();
}
