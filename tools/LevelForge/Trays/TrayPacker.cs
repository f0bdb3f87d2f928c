using LevelForge.Forging;
using LevelForge.Geometry;

namespace LevelForge.Trays;

/// <summary>
/// Lays pieces in the tray, none touching another. Each is drawn to a home in a regular pattern and pushed by its neighbours;
/// they jostle and trade homes, less and less readily, until they settle.
/// </summary>
public sealed class TrayPacker
{
    const int Attempts = 6;
    const int StepsPerPair = 1500;
    const int StepsPerTrade = 4;

    // Strain, in the units of a squared distance from home.
    const int TouchStrain = 900;
    const int CrowdStrain = 40;
    const int FirstAllowance = 2400;

    // The berths of a piece that lie nearest to a home are the only ones tried for it.
    const int BerthsPerHome = 24;

    readonly Lots lots;
    readonly TrayPoint[] homes;
    readonly Berth[][][] berthsByPieceAndHome;
    readonly Seat[] seats;

    TrayPacker(IReadOnlyList<PieceLayout> pieces, Lots lots)
    {
        this.lots = lots;
        homes = Homes(pieces.Count);
        seats = new Seat[pieces.Count];
        berthsByPieceAndHome = [.. pieces.Select(piece => NearEachHome(Berth.AllFor(new Shape(piece.Cells))))];
    }

    /// <summary>The pieces with their tray cells, or null when no good arrangement was found.</summary>
    public static List<PieceLayout>? TryPack(IReadOnlyList<PieceLayout> pieces, Lots lots)
    {
        var packer = new TrayPacker(pieces, lots);
        return Enumerable.Range(0, Attempts)
            .Where(_ => packer.TrySettle())
            .Select(_ => pieces.Zip(packer.seats, (piece, seat) => piece with { TrayCell = seat.Berth.Anchor }).ToList())
            .FirstOrDefault(packed => !Disguise.TrayTells(packed));
    }

    /// <summary>One, two or three centred rows, as wide as their pieces need and no wider than the tray.</summary>
    static TrayPoint[] Homes(int count)
    {
        const int TrayWidth = (HexGrid.TrayColumns + 1) * TrayPoint.Column;
        const int TrayHeight = (2 * HexGrid.TrayRows + 2) * TrayPoint.HalfRow;
        const int WidestPitch = 9 * TrayPoint.Column / 2;
        const int CosyRowPitch = 7 * TrayPoint.HalfRow;
        const int FewPieces = 6;

        int[] rows = count switch
        {
            <= 4 => [count],
            <= 10 => [count / 2, count - count / 2],
            _ => [(count + 1) / 3, count - 2 * ((count + 1) / 3), (count + 1) / 3],
        };
        var across = Math.Min(WidestPitch, TrayWidth / rows.Max());
        var up = count <= FewPieces ? CosyRowPitch : TrayHeight / rows.Length;
        return
        [
            .. rows.SelectMany((length, row) => Enumerable.Range(0, length).Select(place =>
                new TrayPoint((2 * place + 1 - length) * across / 2, (2 * row + 1 - rows.Length) * up / 2))),
        ];
    }

    Berth[][] NearEachHome(Berth[] berths) =>
        [.. homes.Select(home => berths.OrderBy(berth => berth.Middle.SquaredDistanceTo(home)).Take(BerthsPerHome).ToArray())];

    bool TrySettle()
    {
        foreach (var (piece, home) in lots.Shuffled(Enumerable.Range(0, seats.Length)).Index())
            seats[piece] = SeatNear(piece, home);

        var steps = StepsPerPair * seats.Length * (seats.Length - 1) / 2;
        for (var step = steps; step > 0; step--)
        {
            var allowance = lots.Below(1 + (int)((long)FirstAllowance * step / steps * step / steps));
            var piece = lots.Below(seats.Length);
            Jostle(piece, step % StepsPerTrade == 0 ? lots.Below(seats.Length) : piece, allowance);
        }

        return seats.All(seat => seats.Count(other => (seat.Berth.Halo & other.Berth.Cells) != 0) == 1);
    }

    /// <summary>Moves two pieces near each other's homes, or one near its own, unless that adds too much strain.</summary>
    void Jostle(int a, int b, int allowance)
    {
        var (oldA, oldB) = (seats[a], seats[b]);
        var before = Strain(a, b);
        seats[a] = SeatNear(a, oldB.Home);
        seats[b] = SeatNear(b, oldA.Home);
        if (Strain(a, b) > before + allowance)
            (seats[a], seats[b]) = (oldA, oldB);
    }

    Seat SeatNear(int piece, int home) => new(home, lots.Pick(berthsByPieceAndHome[piece][home]));

    int Strain(int a, int b) => a == b ? Strain(a) : Strain(a) + Strain(b);

    int Strain(int piece)
    {
        var (home, berth) = seats[piece];
        var strain = berth.Middle.SquaredDistanceTo(homes[home]);
        for (var index = 0; index < seats.Length; index++)
        {
            var other = seats[index].Berth;
            var shared = berth.Halo & other.Halo;
            if (index != piece && shared != 0)
            {
                strain += CrowdStrain * (int)UInt128.PopCount(shared);
                strain += TouchStrain * (int)UInt128.PopCount(shared & (berth.Cells | other.Cells));
            }
        }

        return strain;
    }

    readonly record struct Seat(int Home, Berth Berth);
}
