namespace Combwright.HouseAds;

/// <summary>Lays a board's pieces down one by one, holds the solved board a moment, and starts again.</summary>
sealed class SolvingBoardMotion : Component
{
    const float SecondsPerPiece = 0.7f;
    const float SolvedSeconds = 1.6f;

    List<SceneObject> pieces = [];
    float time;

    protected override void OnCreate()
    {
        pieces = [.. Owner.Children.Where(child => child.Name.StartsWith("Piece", StringComparison.Ordinal))];
        Show();
    }

    protected override void OnFrame()
    {
        time = (time + Clock.RealDelta) % (pieces.Count * SecondsPerPiece + SolvedSeconds);
        Show();
    }

    void Show()
    {
        var placed = (int)(time / SecondsPerPiece) + 1;
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].Active = i < placed;
    }
}
