namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>A share button of a build that shares nothing: its clicks go nowhere.</summary>
public class ShareButton : GenericButton
{
    public override void InvokeClickHandler() { }
}
