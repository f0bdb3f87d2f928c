namespace Sorvanek;

/// <summary>One level of a category, and whether it has been completed.</summary>
public sealed class Level
{
    /// <summary>Its place in its category's list, counted from 0.</summary>
    public int index;

    public string category = "";
    public Sprite? categoryIcon;
    public LevelData? levelData;
    public bool completed;
}
