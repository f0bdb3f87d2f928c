namespace Combwright.Content.Legacy.Scenes;

/// <summary>Keeps a board on the stage while the scene's screens look it up, and puts it away before the first frame is drawn.</summary>
public sealed class HiddenAtStart : Component
{
    protected override void OnFirstFrame() => Owner.Active = false;
}
