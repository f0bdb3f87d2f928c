using System.Collections.Concurrent;
using LevelForge.Geometry;
using LevelForge.Solving;
using LevelForge.Trays;

namespace LevelForge.Forging;

/// <summary>Makes one level: cuts its board many times over and keeps the cut with one cover that best suits the plan.</summary>
public sealed class LevelSmith
{
    const int DraftsWanted = 300;
    const int DraftsPerSample = 30;
    const int MostCuts = 40_000;
    const int MostColumns = 4;
    const int MostHalfRows = 8;
    const int EffortTolerance = 2;

    // Each such piece is as bad as missing the planned effort by this many percent.
    const int OddSizePenalty = 8;
    const int StringPenalty = 3;

    static readonly ConcurrentDictionary<Shape, List<Shape>> KnownLookAlikes = [];

    readonly LevelPlan plan;
    readonly Lots lots;
    readonly SlotMap board;
    readonly Cutter cutter;

    public LevelSmith(LevelPlan plan)
    {
        this.plan = plan;

        // Lots of its own make the level the same whichever thread makes it, and whenever.
        lots = new Lots(plan.Outline.Name);
        board = new SlotMap(plan.Outline.Cells);
        cutter = new Cutter(board, lots);
    }

    /// <exception cref="InvalidOperationException">The outline does not lend itself to the plan.</exception>
    public ForgedLevel Make()
    {
        foreach (var draft in Drafts(DraftsWanted).OrderBy(Penalty))
        {
            if (TrayPacker.TryPack(draft.Pieces, lots) is { } packed)
                return new ForgedLevel(plan.Outline, Disguise.Shuffle(packed, lots), draft.Effort);
        }

        throw new InvalidOperationException($"\"{plan.Outline.Name}\" gives no level of {plan.Pieces} pieces.");
    }

    /// <summary>The total effort of a fixed number of drafts.</summary>
    public int SampleEffort() => Drafts(DraftsPerSample).Sum(draft => draft.Effort);

    static bool IsHandy(Shape shape) => shape is { Columns: <= MostColumns, HalfRows: <= MostHalfRows };

    /// <summary>Whether the cells hang together by the fewest sides possible.</summary>
    static bool IsString(IReadOnlyList<Cell> cells) =>
        cells.SelectMany(HexGrid.Neighbours).Count(cells.Contains) < 2 * cells.Count;

    static List<Shape> LookAlikesOf(Shape shape) => KnownLookAlikes.GetOrAdd(shape, known => known.LookAlikes());

    static bool AreMostlyLookAlikes(List<Shape> shapes) =>
        2 * shapes.Count(shape => LookAlikesOf(shape).Exists(shapes.Contains)) > shapes.Count;

    int Penalty(Draft draft) =>
        100 * Math.Abs(draft.Effort - plan.Effort) / plan.Effort
        + OddSizePenalty * draft.Pieces.Count(piece => piece.Cells.Count is < 4 or > 6)
        + StringPenalty * draft.Pieces.Count(piece => IsString(piece.Cells));

    IEnumerable<Draft> Drafts(int count) => Enumerable.Range(0, MostCuts).Select(_ => TryDraft()).OfType<Draft>().Take(count);

    Draft? TryDraft()
    {
        if (cutter.TryCut(plan.Pieces) is not { } cut)
            return null;

        var pieces = cut.ConvertAll(mask => new PieceLayout(board.CellsOf(mask), default));
        var shapes = pieces.ConvertAll(piece => new Shape(piece.Cells));

        // No twins: laid on each other's hint, they can leave the last piece without one.
        if (!shapes.TrueForAll(IsHandy) || shapes.Distinct().Count() < shapes.Count)
            return null;

        if (plan.HasLookAlikes && !AreMostlyLookAlikes(shapes))
            return null;

        if (plan.HasDecoy)
        {
            if (TryDecoy(shapes) is not { } decoy)
                return null;

            shapes.Add(decoy);
            pieces.Add(new PieceLayout(board.CellsOf(lots.Pick(board.PlacesOf(decoy))), default, IsDecoy: true));
        }

        var verdict = Solver.Solve(board, shapes, coverLimit: 1, effortLimit: EffortTolerance * plan.Effort);
        return verdict.IsUnique ? new Draft(pieces, verdict.Effort) : null;
    }

    /// <summary>A real piece turned or mirrored: its size does not betray it, and it fits somewhere on the board.</summary>
    Shape? TryDecoy(List<Shape> shapes) =>
        lots.Shuffled(LookAlikesOf(lots.Pick(shapes)))
            .Find(decoy => IsHandy(decoy) && !shapes.Contains(decoy) && board.PlacesOf(decoy).Length > 0);

    sealed record Draft(List<PieceLayout> Pieces, int Effort);
}
