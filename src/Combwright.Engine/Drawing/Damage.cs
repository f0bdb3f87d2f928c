namespace Combwright.Engine.Drawing;

/// <summary>
/// Where the display must be drawn again to turn the picture that it shows into the next one. The two pictures are read as
/// quads from back to front. Where no quad came, went or changed, a pixel is covered by the same quads in the same order in
/// both, so it comes out the same; only the boxes touched by the quads that differ are drawn again.
/// </summary>
/// <remarks>
/// The quads that stay are found as the longest run of them that the two pictures share in order, by the greedy shortest
/// edit path. A picture that changed in more places than <see cref="MostEdits"/>, or over most of the display, is drawn whole.
/// </remarks>
public sealed class Damage
{
    /// <summary>Quads come and go one at a time; past this many, so much has changed that a whole picture is cheaper to find.</summary>
    public const int MostEdits = 256;

    /// <summary>Boxes near each other are drawn as one, which costs less than many small draws of the quads under both.</summary>
    const int MostBoxes = 8;

    readonly List<PixelBox> boxes = [];
    PixelBox screen;
    readonly int[] frontier = new int[2 * MostEdits + 3];
    readonly int[] trail = new int[(MostEdits + 1) * (MostEdits + 1)];

    /// <summary>The next picture differs everywhere, or nearly: it is drawn whole.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>The boxes to draw again, apart from each other, when <see cref="IsWhole"/> is false; none when nothing changed.</summary>
    public IReadOnlyList<PixelBox> Boxes => boxes;

    /// <summary>The share of the display to be drawn again: 1 when it is drawn whole.</summary>
    public double Share => IsWhole ? 1 : ShareOfBoxes();

    /// <summary>Finds what changed between the picture on the display and the next one.</summary>
    /// <param name="shown">The quads on the display, or none when it holds no picture of ours.</param>
    public void Find(ReadOnlySpan<Quad> shown, Color shownBackground, Vector2 shownSize, DrawList next)
    {
        boxes.Clear();
        screen = PixelBox.Of(next.Size);
        IsWhole = shownBackground != next.Background || shownSize != next.Size || !FindEdits(shown, next.Quads);
    }

    /// <summary>Marks the whole display as to be drawn, as when it holds nothing kept.</summary>
    public void Everything()
    {
        boxes.Clear();
        IsWhole = true;
    }

    bool FindEdits(ReadOnlySpan<Quad> before, ReadOnlySpan<Quad> after)
    {
        // The common beginning and end are most of a picture in which something moves, and need no search.
        var head = 0;
        while (head < before.Length && head < after.Length && before[head] == after[head])
            head++;

        var (tailBefore, tailAfter) = (before.Length, after.Length);
        while (tailBefore > head && tailAfter > head && before[tailBefore - 1] == after[tailAfter - 1])
            (tailBefore, tailAfter) = (tailBefore - 1, tailAfter - 1);

        var gone = before[head..tailBefore];
        var come = after[head..tailAfter];
        if (gone.Length + come.Length == 0)
            return true;

        if (Search(gone, come) is not { } edits)
            return false;

        Trace(gone, come, edits);

        // Most of the display to be drawn again costs no less in boxes than whole, and whole is simpler for the driver.
        return ShareOfBoxes() < 0.75;
    }

    /// <summary>Runs the search for the fewest quads to take out and put in, keeping each step's reach; their number, or none past the limit.</summary>
    int? Search(ReadOnlySpan<Quad> before, ReadOnlySpan<Quad> after)
    {
        var (n, m) = (before.Length, after.Length);
        var limit = Math.Min(n + m, MostEdits);
        var centre = MostEdits + 1;
        frontier[centre + 1] = 0;
        for (var edits = 0; edits <= limit; edits++)
        {
            for (var diagonal = -edits; diagonal <= edits; diagonal += 2)
            {
                var x = ComesDown(frontier, centre, diagonal, edits) ? frontier[centre + diagonal + 1] : frontier[centre + diagonal - 1] + 1;
                var y = x - diagonal;
                while (x < n && y < m && before[x] == after[y])
                    (x, y) = (x + 1, y + 1);

                frontier[centre + diagonal] = x;
                trail[edits * edits + edits + diagonal] = x;
                if (x >= n && y >= m)
                    return edits;
            }
        }

        return null;
    }

    /// <summary>Walks the search back from the end of both pictures, marking the box of each quad taken out or put in.</summary>
    void Trace(ReadOnlySpan<Quad> before, ReadOnlySpan<Quad> after, int edits)
    {
        var (x, y) = (before.Length, after.Length);
        for (var step = edits; step > 0; step--)
        {
            var diagonal = x - y;
            var previous = step - 1;

            // The reach of the step before, which the search kept from its frontier, centred on its own diagonal 0.
            var reach = trail.AsSpan(previous * previous);
            var down = ComesDown(reach, previous, diagonal, step);
            var from = down ? diagonal + 1 : diagonal - 1;
            var fromX = reach[previous + from];
            var fromY = fromX - from;
            Add(PixelBox.Touched(down ? after[fromY] : before[fromX]).Intersection(screen));
            (x, y) = (fromX, fromY);
        }
    }

    double ShareOfBoxes()
    {
        var area = 0L;
        foreach (var box in boxes)
            area += box.Area;

        return (double)area / Math.Max(1, screen.Area);
    }

    /// <summary>Whether the path to a diagonal at a step comes from the one above, taking in a quad, rather than from the left.</summary>
    static bool ComesDown(ReadOnlySpan<int> reach, int centre, int diagonal, int edits) =>
        diagonal == -edits || (diagonal != edits && reach[centre + diagonal - 1] < reach[centre + diagonal + 1]);

    void Add(PixelBox box)
    {
        if (box.IsEmpty)
            return;

        // A box that meets another joins it, and the union may then meet a third.
        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            if (!boxes[i].Overlaps(box) && boxes[i].Union(box).Area > boxes[i].Area + box.Area)
                continue;

            box = box.Union(boxes[i]);
            boxes.RemoveAt(i);
            i = boxes.Count;
        }

        boxes.Add(box);
        if (boxes.Count > MostBoxes)
            JoinClosestPair();
    }

    void JoinClosestPair()
    {
        var (best, bestA, bestB) = (long.MaxValue, 0, 1);
        for (var a = 0; a < boxes.Count; a++)
        {
            for (var b = a + 1; b < boxes.Count; b++)
            {
                var waste = boxes[a].Union(boxes[b]).Area - boxes[a].Area - boxes[b].Area;
                if (waste < best)
                    (best, bestA, bestB) = (waste, a, b);
            }
        }

        var joined = boxes[bestA].Union(boxes[bestB]);
        boxes.RemoveAt(bestB);
        boxes.RemoveAt(bestA);
        Add(joined);
    }
}
