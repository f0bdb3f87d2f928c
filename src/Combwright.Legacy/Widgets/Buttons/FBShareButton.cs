namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>A share button that takes itself away whenever it would show.</summary>
public class FBShareButton : ShareButton
{
    protected override void OnEnable() => Owner.Active = false;
}
