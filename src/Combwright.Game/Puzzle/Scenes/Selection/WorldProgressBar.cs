namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>Fills a world's bar as far as the world has been played.</summary>
public sealed class WorldProgressBar : Component
{
    public ButtonWorld? world;
    public Image? fill;

    // After the world's button has counted its levels.
    protected override void OnLateFrame()
    {
        if (world is not null && fill is not null)
            fill.FillAmount = world.Progress;

        Enabled = false;
    }
}
