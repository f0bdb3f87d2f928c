using LevelForge.Outlines;

namespace LevelForge.Forging;

/// <summary>Makes one level of each of a world's outlines and puts them in playing order.</summary>
public static class WorldForge
{
    const int StretchLength = 10;
    const int BreatherPlace = 7;

    /// <param name="world">The world to make.</param>
    /// <param name="onLevelMade">Called from several threads.</param>
    public static List<ForgedLevel> Make(WorldPlan world, Action onLevelMade)
    {
        // Narrow boards all but solve themselves, so the hard levels are asked of the roomy ones.
        // The first drawing is asked for the easiest: that is how the game's opening level is chosen.
        var outlines = Outline.OfWorld(world.Number);
        outlines = [outlines[0], .. outlines.Skip(1).OrderBy(outline => Promise(world, outline))];

        var levels = new ForgedLevel[outlines.Count];
        Parallel.For(0, levels.Length, rank =>
        {
            levels[rank] = new LevelSmith(world.ForLevel(outlines[rank], rank, levels.Length)).Make();
            onLevelMade();
        });

        return WithoutEchoes(WithBreathers(levels.OrderBy(level => level.Effort)));
    }

    static int Promise(WorldPlan world, Outline outline) => new LevelSmith(world.ForTrial(outline)).SampleEffort();

    /// <summary>Holds back the easiest level of each stretch but the first, to come as a rest after harder ones.</summary>
    static List<ForgedLevel> WithBreathers(IEnumerable<ForgedLevel> rising) =>
    [
        .. rising.Chunk(StretchLength).SelectMany((stretch, index) => index == 0 || stretch.Length < StretchLength
            ? stretch
            : [.. stretch[1..BreatherPlace], stretch[0], .. stretch[BreatherPlace..]]),
    ];

    /// <summary>Lets a level wait its turn while the one before it has the same silhouette.</summary>
    static List<ForgedLevel> WithoutEchoes(List<ForgedLevel> waiting)
    {
        var ordered = new List<ForgedLevel>();
        while (waiting.Count > 0)
        {
            var next = waiting.Find(level => ordered is not [.., var last] || !last.Outline.HasSilhouetteOf(level.Outline))
                ?? throw new InvalidOperationException($"\"{waiting[0].Outline.Name}\" would end its world with an echo.");
            ordered.Add(next);
            waiting.Remove(next);
        }

        return ordered;
    }
}
