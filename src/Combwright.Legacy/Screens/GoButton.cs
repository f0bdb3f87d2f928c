namespace Combwright.Legacy.Screens;

/// <summary>A button that only takes itself away when pressed.</summary>
public sealed class GoButton : RubberButton
{
    public override void DoneZoomOut() => Owner.Active = false;
}
