using LevelForge.Outlines;

namespace LevelForge.Forging;

/// <summary>A finished level and the effort that it cost the solver.</summary>
public sealed record ForgedLevel(Outline Outline, IReadOnlyList<PieceLayout> Pieces, int Effort)
{
    public GameLevel Text =>
        new() { positions = LevelText.WritePositions(Outline.Cells), pieces = LevelText.WritePieces(Pieces) };
}
