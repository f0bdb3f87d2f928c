namespace Combwright.Game.Puzzle.Board;

// The wave that runs over a won board: each placed hexagon lights up and swells a little, then settles back.
public sealed partial class Tile
{
    const float SwellScale = 1.14f;

    /// <summary>Lights the hexagon up over some seconds.</summary>
    public void LightUp(float seconds)
    {
        if (shine is null)
        {
            Image.FadeTo(0, seconds);
            return;
        }

        shine.FadeTo(1, seconds);
        Owner.ScaleTo(new Vector3(SwellScale, SwellScale, 1), seconds).Eased(Ease.OutBack);
    }

    /// <summary>Brings the hexagon back to its own look over some seconds.</summary>
    public void SettleDown(float seconds)
    {
        if (shine is null)
        {
            Image.FadeTo(1, seconds);
            return;
        }

        shine.FadeTo(0, seconds);
        Owner.ScaleTo(Vector3.One, seconds);
    }
}
