namespace Sorvanek;

/// <summary>One skin of the shop: its picture, its price, and what its button does.</summary>
public sealed class Items
{
    public Sprite? skinSprite;
    public int skinIndex;
    public int skinCost;
    public bool unLock;

    /// <summary>Given to the skin's button as its click.</summary>
    public Action? thingToDo;
}
