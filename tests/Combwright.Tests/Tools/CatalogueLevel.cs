/*
 * Reads the embedded worlds once into the static Worlds, where world 1 is at index 0, and parses
 * and solves every level on the way. Tests share these instances, so the stored lists must not be
 * changed; the filtered and moved views are built anew at each access.
 */
using System.Reflection;
using Combwright.Game.Puzzle.Board;
using LevelForge;
using LevelForge.Geometry;
using LevelForge.Solving;

namespace Combwright.Tests.Tools;

/// <summary>A level as it ships in the content assembly, parsed and solved.</summary>
sealed class CatalogueLevel
{
    CatalogueLevel(string name, GameLevel text)
    {
        Name = name;
        Board = LevelText.ParsePositions(text.positions);
        Pieces = LevelText.ParsePieces(text.pieces);
        // ConvertAll keeps the order, so Shapes[i] belongs to Pieces[i]. Decoys are included, and
        // the verdict therefore counts covers that use them.
        Shapes = Pieces.ConvertAll(piece => new Shape(piece.Cells));
        Verdict = Solver.Solve(new SlotMap(Board), Shapes);
    }

    public static List<CatalogueLevel>[] Worlds { get; } = [.. Enumerable.Range(1, 4).Select(ReadWorld)];

    public string Name { get; }

    public List<BoardCell> Board { get; }

    public List<PieceLayout> Pieces { get; }

    public List<Shape> Shapes { get; }

    public Verdict Verdict { get; }

    public HashSet<Cell> Silhouette => [.. Board.Select(item => item.Cell)];

    public HashSet<Cell> Slots => [.. Board.Where(item => !item.IsStone).Select(item => item.Cell)];

    public List<PieceLayout> RealPieces => Pieces.FindAll(piece => !piece.IsDecoy);

    public List<List<Cell>> Tray => Pieces.ConvertAll(piece => HexGrid.Move(piece.Cells, piece.TrayCell));

    public static string FileText(int world)
    {
        var stream = Assembly.Load("Combwright.Content").GetManifestResourceStream($"Levels/world-{world}.json");
        using var reader = new StreamReader(stream!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Assert.All prints the failing item, so the message names the level, such as 2-1.
    /// </summary>
    public override string ToString() => Name;

    static List<CatalogueLevel> ReadWorld(int world) =>
        [.. WorldFile.Read(FileText(world)).Select((text, index) => new CatalogueLevel($"{world}-{index + 1}", text))];
}
