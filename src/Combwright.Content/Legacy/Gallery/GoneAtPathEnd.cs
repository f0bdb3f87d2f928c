namespace Combwright.Content.Legacy.Gallery;

/// <summary>Removes an object that has travelled its whole path.</summary>
public sealed class GoneAtPathEnd : Component
{
    public void OnMoveComplete() => Owner.Destroy();
}
