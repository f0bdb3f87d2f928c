namespace Combwright.Content.Legacy.Gallery;

/// <summary>Answers a world-space button of the gallery by doing one thing.</summary>
public sealed class GalleryAction(Action act) : IButtonHandler
{
    public override void HandleButtonClick(GenericButton button)
    {
        SoundFxManager.GetInstance()?.PlayClickSound();
        act();
    }
}
