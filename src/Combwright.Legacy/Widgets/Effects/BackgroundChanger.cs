namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Shows the background picture that belongs to the current level.</summary>
public sealed class BackgroundChanger : Component
{
    public Image? image;
    public Sprite[] sprites = [];

    /// <summary>Ascending: entry i is the first level that shows picture i.</summary>
    public int[] levelIndexes = [];

    /// <summary>The last picture whose first level the given level has reached; the first picture below them all.</summary>
    public int GetLevelIndex(int level)
    {
        for (var i = levelIndexes.Length - 1; i >= 0; i--)
        {
            if (level >= levelIndexes[i])
                return i;
        }

        return 0;
    }

    protected override void OnFirstFrame()
    {
        var index = GetLevelIndex(LevelController.GetCurrentLevel());
        if (image is not null && index < sprites.Length)
            image.Sprite = sprites[index];
    }
}
