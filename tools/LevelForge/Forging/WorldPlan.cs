using LevelForge.Outlines;

namespace LevelForge.Forging;

/// <summary>What a world asks of its levels, from its first to its last. Stones and holes come with its outlines.</summary>
public sealed record WorldPlan(int Number, string Name, (int First, int Last) Pieces, (int First, int Last) Effort)
{
    const int FewestSlotsPerPiece = 4;
    const int MostSlotsPerPiece = 5;
    const int LevelsPerDecoy = 3;
    const int LevelsBeforeDecoys = 6;

    // The tray has no room for one more beside a full dozen.
    const int MostPiecesBesideDecoy = 11;

    public static IReadOnlyList<WorldPlan> All { get; } =
    [
        new(1, "Beginner", Pieces: (3, 5), Effort: (3, 16)),
        new(2, "Medium", Pieces: (5, 7), Effort: (7, 45)),
        new(3, "Advanced", Pieces: (7, 9), Effort: (18, 160)) { HasDecoys = true },
        new(4, "Master", Pieces: (9, 12), Effort: (70, 900)) { HasDecoys = true, HasLookAlikes = true },
    ];

    public bool HasDecoys { get; init; }

    public bool HasLookAlikes { get; init; }

    /// <summary>The plan for the level that is to be number <paramref name="rank"/>, from 0, in order of difficulty.</summary>
    public LevelPlan ForLevel(Outline outline, int rank, int levelCount)
    {
        var pieces = PiecesFor(outline, Pieces.First + (Pieces.Last - Pieces.First + 1) * rank / levelCount);

        // Half straight and half a parabola: one more step of effort is felt less the harder the levels already are.
        var last = levelCount - 1;
        var effort = Effort.First + (Effort.Last - Effort.First) * rank * (rank + last) / (2 * last * last);

        var hasDecoy = HasDecoys && rank >= LevelsBeforeDecoys && rank % LevelsPerDecoy == 0 && pieces <= MostPiecesBesideDecoy;
        return new LevelPlan(outline, pieces, effort, hasDecoy, HasLookAlikes);
    }

    /// <summary>A plain plan for finding out how hard an outline can be in this world.</summary>
    public LevelPlan ForTrial(Outline outline) =>
        new(outline, PiecesFor(outline, Pieces.Last), Effort.Last, HasDecoy: false, HasLookAlikes: false);

    /// <summary>The nearest count to the wanted one that cuts the outline into pieces of a good size.</summary>
    int PiecesFor(Outline outline, int wanted)
    {
        var most = outline.SlotCount / FewestSlotsPerPiece;
        var fewest = (outline.SlotCount + MostSlotsPerPiece - 1) / MostSlotsPerPiece;
        return Math.Clamp(Math.Max(fewest, Math.Min(wanted, most)), Pieces.First, Pieces.Last);
    }
}
