namespace Combwright.Game.Puzzle.Scenes.Hints;

/// <summary>Shows the hint balance and follows its changes.</summary>
public sealed class HintText : Component
{
    protected override void OnFirstFrame()
    {
        GameState.hint.onValueChanged -= Refresh;
        GameState.hint.onValueChanged += Refresh;
        Refresh();
    }

    // The balance outlives the scene, so the subscription must not.
    protected override void OnDestroy() => GameState.hint.onValueChanged -= Refresh;

    void Refresh() => Get<Label>().Text = $"{GameState.hint.GetValue()}";
}
