namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>A share button that only answers with the click sound.</summary>
public class TwitterShareButton : ShareButton
{
    public override void InvokeClickHandler() => ButtonSounds.Click();
}
