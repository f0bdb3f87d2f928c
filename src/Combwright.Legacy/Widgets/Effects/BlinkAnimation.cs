namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Plays the cells of a sprite sheet once on request, as a blink, and comes back to the first cell.</summary>
public sealed class BlinkAnimation : Component
{
    public bool shouldBlink;
    public int columns = 2;
    public int rows = 2;

    /// <summary>Physics steps on each cell.</summary>
    public float rate = 10;

    /// <summary>Physics steps left before the next cell.</summary>
    public float delay = 10;

    public int index;

    Material? material;

    public void Blink()
    {
        shouldBlink = true;
        delay = rate;
    }

    protected override void OnFirstFrame()
    {
        if (Find<SpriteView>() is not { } view)
            return;

        material = view.Material ??= new Material();
        material.Tiling = new Vector2(1f / columns, 1f / rows);
    }

    protected override void OnPhysicsStep()
    {
        delay -= 1;
        if (delay >= 0 || !shouldBlink)
            return;

        delay = rate;
        if (++index >= columns * rows)
            (index, shouldBlink) = (0, false);

        material?.Offset = new Vector2((float)(index % columns) / columns, (float)(index / columns) / rows);
    }
}
