namespace Sorvanek;

/// <summary>The mode's one sound switch: it mutes or opens the listener and shows the matching picture.</summary>
static class SoundSwitch
{
    const int OffSprite = 0;
    const int OnSprite = 1;

    public static void Show(bool isOn, Image? image, Sprite[] sprites)
    {
        AudioSource.MasterVolume = isOn ? 1 : 0;
        var index = isOn ? OnSprite : OffSprite;
        if (image is not null && index < sprites.Length)
            image.Sprite = sprites[index];
    }

    /// <summary>Turns the game manager's switch over.</summary>
    public static void Flip(Image? image, Sprite[] sprites)
    {
        if (GameManager.instance is not { } manager)
            return;

        manager.isMusicOn = !manager.isMusicOn;
        Show(manager.isMusicOn, image, sprites);
    }
}
