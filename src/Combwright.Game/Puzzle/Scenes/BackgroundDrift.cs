namespace Combwright.Game.Puzzle.Scenes;

/// <summary>Lets the shapes under its object drift and turn slowly behind the board, for as long as it is switched on.</summary>
public sealed class BackgroundDrift : Component
{
    const float Reach = 60;
    const float Turn = 24;
    const float SlowestSeconds = 9;
    const float FastestSeconds = 15;

    protected override void OnFirstFrame()
    {
        foreach (var (index, shape) in Owner.Children.Index())
        {
            var seconds = float.Lerp(SlowestSeconds, FastestSeconds, index % 3 / 2f);
            var direction = index % 2 == 0 ? 1 : -1;
            var drift = new Vector3(direction * Reach, Reach * 0.6f, 0);
            shape.MoveLocalTo(shape.Transform.LocalPosition + drift, seconds).Eased(Ease.InOutSine).BackAndForth();
            shape.RotateTo(new Vector3(0, 0, direction * Turn), seconds * 1.3f).Eased(Ease.InOutSine).BackAndForth();
        }
    }
}
