namespace Benchmarks;

/// <summary>The figures beside their targets, and whether each is reached.</summary>
sealed class Table
{
    public const double MiB = 1 << 20;

    readonly List<(string What, string Game, string Bare, string Ratio, string Target, bool Met, string Note)> rows = [];

    public bool AllMet => rows.TrueForAll(row => row.Met);

    /// <summary>A figure that may be at most so many times the bare window's.</summary>
    public void Ratio(string what, double game, double bare, string unit, double most, string note = "")
    {
        var ratio = game / bare;
        rows.Add((what, $"{game:0.0} {unit}", $"{bare:0.0} {unit}", $"{ratio:0.00}", $"at most {most} x bare", ratio <= most, note));
    }

    /// <summary>A figure that must stay under a limit, shown beside the bare window's.</summary>
    public void BelowBeside(string what, double game, double bare, string unit, double limit, string note) =>
        rows.Add((what, $"{game:0.00} {unit}", $"{bare:0.00} {unit}", $"{game / bare:0.00}", $"under {limit} {unit}", game < limit, note));

    /// <summary>How many times one figure is another, where it may be at most so many.</summary>
    public void Times(string what, string game, string bare, double times, double most, string note) =>
        rows.Add((what, game, bare, $"{times:0.00}", $"at most {most}", times <= most, note));

    /// <summary>A figure that must stay under a limit.</summary>
    public void Below(string what, double game, string unit, double limit, string note) =>
        rows.Add((what, $"{game:0.###} {unit}", "", "", $"under {limit} {unit}", game < limit, note));

    /// <summary>A figure that must reach a floor.</summary>
    public void AtLeast(string what, double game, string unit, double floor, string note) =>
        rows.Add((what, $"{game:0.0} {unit}", "", "", $"at least {floor} {unit}", game >= floor, note));

    /// <summary>A figure that must be nought.</summary>
    public void None(string what, double game, string unit, string note) =>
        rows.Add((what, $"{game:0.###} {unit}", "", "", "none", game == 0, note));

    /// <summary>A count or amount that must not grow between an early and a late sample.</summary>
    public void Flat(string what, double early, double late, string unit)
    {
        const double Tolerance = 0.02;
        rows.Add((what, $"{early:0.##} -> {late:0.##} {unit}".TrimEnd(), "", $"{late / early:0.000}", "flat", late <= early * (1 + Tolerance), ""));
    }

    public void Print(TextWriter output)
    {
        string[] heads = ["What", "Game", "Bare window", "Ratio", "Target", "Met", "Note"];
        var cells = rows.Select(row => new[] { row.What, row.Game, row.Bare, row.Ratio, row.Target, row.Met ? "yes" : "NO", row.Note }).ToList();
        var widths = heads.Select((head, column) => cells.Select(cell => cell[column].Length).Append(head.Length).Max()).ToArray();
        output.WriteLine();
        output.WriteLine(Line(heads));
        output.WriteLine(Line([.. widths.Select(width => new string('-', width))]));
        foreach (var cell in cells)
            output.WriteLine(Line(cell));

        string Line(string[] cell) => "| " + string.Join(" | ", cell.Select((text, column) => text.PadRight(widths[column]))) + " |";
    }
}
