namespace Sorvanek;

/// <summary>One category of the hex-block menu, as the scene sets it up.</summary>
public sealed class CategoryInfo
{
    public string name = "";

    /// <summary>Its place in the menu, counted from 0.</summary>
    public int order;

    public string description = "";
    public Sprite? icon;

    /// <summary>The data component that holds the category's levels.</summary>
    public Component? levelsData;
}
