/*
 * Lets a seeded monkey loose on the game and checks where it got to. All three tests go through
 * Monkey.Run, which takes a seed and a number of events, and judge the record it returns.
 */
using System.Diagnostics;
using System.Globalization;
using Combwright.Tests.Game.Foundation;
using Combwright.Tests.Support;
using Xunit.Abstractions;

namespace Combwright.Tests.Content;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    // The long run takes its figures from the environment, as README's developer section shows.
    static readonly long Events = long.TryParse(Environment.GetEnvironmentVariable("COMBWRIGHT_MONKEY_EVENTS"), CultureInfo.InvariantCulture, out var events) ? events : 3_000;

    /// <summary>
    /// A variable that is unset or not a whole number falls back to this fixed seed.
    /// </summary>
    static readonly int Seed = int.TryParse(Environment.GetEnvironmentVariable("COMBWRIGHT_MONKEY_SEED"), CultureInfo.InvariantCulture, out var seed) ? seed : 20261229;

    [Fact]
    public void A_monkey_over_every_scene_breaks_nothing_and_always_finds_the_way_back_to_the_title()
    {
        var started = Stopwatch.StartNew();
        var monkey = Monkey.Run(Seed, Events);
        output.WriteLine($"{monkey} in {started.Elapsed.TotalSeconds:F0} s");

        // The first argument is the larger set: each listed scene must have been seen, while
        // others may have been seen as well.
        Assert.Subset(monkey.ScenesSeen, Monkey.ListedScenes().ToHashSet());
        Assert.True(monkey.WaysBack > 0);
    }

    [Fact]
    public void A_monkey_on_the_live_road_alone_wins_levels_without_breaking_anything()
    {
        var monkey = Monkey.Run(Seed, Events, scenes: ["Main", "SelectLevel", "TitleScene"]);
        output.WriteLine(monkey.ToString());

        Assert.True(monkey.FurthestLevel > 1);
    }

    [Fact]
    public void The_monkey_sees_the_same_game_under_a_language_with_decimal_commas()
    {
        // Enough for the first launches, which go along the live road: the first screen, the title, the levels and the puzzle.
        const int Events = 750;
        Monkey points, commas;
        using (new CultureScope("en-US"))
            points = Monkey.Run(Seed, Events);

        using (new CultureScope("de-DE"))
            commas = Monkey.Run(Seed, Events);

        // Both summaries below are made after the culture scopes have closed, so a difference
        // comes from the runs and not from how they are printed.
        Assert.Equal(points.Trail, commas.Trail);
        Assert.Equal(points.ToString(), commas.ToString());
    }
}
