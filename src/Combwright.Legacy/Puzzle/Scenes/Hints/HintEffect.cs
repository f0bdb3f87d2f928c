namespace Combwright.Legacy.Puzzle.Scenes.Hints;

/// <summary>Makes its object pulse softly, to draw the eye to a hint.</summary>
public sealed class HintEffect : Component
{
    const float Faintest = 0.2f;
    const float Brightest = 0.75f;
    const float SecondsEachWay = 0.7f;

    public FadeGroup? canvasG;

    protected override void OnFirstFrame()
    {
        canvasG = Find<FadeGroup>();
        Owner.TweenValue(Faintest, Brightest, SecondsEachWay, alpha => canvasG?.Alpha = alpha).BackAndForth();
    }
}
