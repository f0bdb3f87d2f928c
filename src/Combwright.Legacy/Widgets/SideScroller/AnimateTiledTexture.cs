/*
 * Tiles the material down to one cell and shifts its offset in a routine that OnFirstFrame starts;
 * without a SpriteView nothing runs.
 */
namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Plays the cells of a sprite sheet in turn, at a steady rate, for ever.</summary>
public sealed class AnimateTiledTexture : Component
{
    public int columns = 2;
    public int rows = 2;
    public float framesPerSecond = 10;
    public int index;

    Material? material;

    protected override void OnFirstFrame()
    {
        var view = Find<SpriteView>();
        if (view is null)
            return;

        material = view.Material ??= new Material();
        StartRoutine(Animating());
        material.Tiling = new Vector2(1f / columns, 1f / rows);
    }

    IEnumerable<Wait> Animating()
    {
        while (true)
        {
            if (++index >= columns * rows)
                index = 0;

            // Index 3 in a 2 by 2 sheet gives (1.5, 0.5); on a repeating texture the whole part of
            // x drops out, leaving the second column.
            material!.Offset = new Vector2((float)index / columns, (float)(index / columns) / rows);
            yield return Wait.Seconds(1 / framesPerSecond);
        }
    }
}
