namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Removes its object as soon as it is made: for things that only the scene's editor should see.</summary>
public sealed class DestroyOnStart : Component
{
    protected override void OnCreate() => Owner.Destroy();
}
