namespace Combwright.Game.Foundation.Util;

/// <summary>The fitted camera of world-space UI, which layout code asks for the visible size.</summary>
public sealed class UICamera : CCamera
{
    public static UICamera? instance;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }
}
