namespace Benchmarks;

// Where the motions of the latency row go: the press on a piece, and the slot that it is carried to.
static partial class Hands
{
    /// <summary>Where the first piece that the log tells of is taken, and where the pointer puts it over a slot of the board.</summary>
    /// <exception cref="InvalidOperationException">The log tells of no piece.</exception>
    public static ((int X, int Y) Press, (int X, int Y) OverSlot) Aim(IEnumerable<string> log)
    {
        var pieces = ReadyPieces(log);
        var (press, lifted, slot) = pieces[0];
        var over = pieces[^1].Slot + press - lifted;
        return ((press.X, press.Y), (over.X, over.Y));
    }
}
