/*
 * Checks the CUtils helpers for lists, random choice and plane geometry. The tests of random
 * choices and shuffles start a game first, while the others call the helpers without one.
 */
namespace Combwright.Tests.Game.Foundation;

public sealed class HelperTests
{
    [Fact]
    public void Lists_are_split_at_their_separator_and_joined_without_a_trailing_one()
    {
        // German numbers use a decimal comma, and "0.5" would be read as 5. The results below
        // therefore hold only if parsing and printing ignore the current culture.
        using var culture = new CultureScope("de-DE");

        Assert.Equal([3, 5], CUtils.BuildListFromString<int>("3||5|", '|'));
        Assert.Equal([0.5f, -2f], CUtils.BuildListFromString<float>("0.5|-2", '|'));
        Assert.Equal(["0,0", "1,0"], CUtils.BuildListFromString<string>("0,0|1,0|", '|'));
        Assert.Empty(CUtils.BuildListFromString<int>("", '|'));
        Assert.Empty(CUtils.BuildListFromString<int>(null, '|'));

        // Joining keeps a null as an empty piece, whereas splitting numbers drops empty pieces.
        Assert.Equal("a,,c", CUtils.BuildStringFromCollection(["a", null, "c"], ','));
        Assert.Equal("0.5|1.25", CUtils.BuildStringFromCollection([0.5f, 1.25f], '|'));
        Assert.Equal("", CUtils.BuildStringFromCollection(Array.Empty<int>(), ','));
    }

    [Fact]
    public void Runs_are_cut_at_separators_and_none_is_empty()
    {
        int[] values = [1, 0, 0, 2, 3, 0];
        List<List<int>> runs = [[1], [2, 3]];

        // The predicate of Split marks the separators and that of GetArrList the values to keep,
        // so opposite conditions give the same runs.
        Assert.Equal(runs, CUtils.Split(values, value => value == 0));
        Assert.Equal(runs, CUtils.GetArrList(values, value => value != 0));
        Assert.Empty(CUtils.Split([0, 0], value => value == 0));
    }

    [Fact]
    public void Weighted_choices_never_pick_a_weight_of_zero_and_fall_back_to_the_last()
    {
        using var game = TestGame.Empty();
        var picks = Enumerable.Range(0, 200).Select(_ => CUtils.ChooseRandomWithProbs([1, 0, 3])).ToList();

        Assert.DoesNotContain(1, picks);
        // Index 2 has 3 of the 4 parts of the weight, so about 150 of 200 picks are expected. The
        // wide range leaves room for chance.
        Assert.InRange(picks.Count(pick => pick == 2), 120, 180);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, CUtils.ChooseRandomWithProbs([0, 0, 5])));
        Assert.Equal(2, CUtils.ChooseRandomWithProbs([0, 0, 0]));
    }

    [Fact]
    public void Shuffles_keep_every_element()
    {
        using var game = TestGame.Empty();
        int[] array = [.. Enumerable.Range(0, 20)];
        List<int> list = [.. Enumerable.Range(0, 20)];

        CUtils.Shuffle(array);
        list.Shuffle();

        Assert.Equal(Enumerable.Range(0, 20), array.Order());
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), array);
    }

    /// <summary>
    /// The line runs from (0, 0) to (2, 2). The point (0, 1) lies to its left and (1, 0) to its
    /// right, and (1, 1), on the line itself, gives 1 and not 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, -1)]
    public void A_point_on_the_line_counts_as_on_its_left(float x, float y, int side) =>
        Assert.Equal(side, CUtils.GetSign(Vector3.Zero, new Vector3(2, 2, 0), new Vector3(x, y, 0)));

    [Fact]
    public void Points_turn_about_a_pivot_and_midpoints_bend_to_the_left()
    {
        // The offset from the pivot is (1, 0). A quarter turn makes it (0, 1), and adding the
        // pivot gives (1, 2).
        var turned = CUtils.RotatePointAroundPivot(new Vector3(2, 1, 0), new Vector3(1, 1, 0), new Vector3(0, 0, 90));

        Assert.True(CUtils.EqualVector3(new Vector3(1, 2, 0), turned));
        // Going along +x, left is +y, so the midpoint (1, 0) moves up by 1. The second pair
        // differs only in z, which gives no direction in the plane to bend from, so the plain
        // midpoint is returned.
        Assert.Equal(new Vector3(1, 1, 0), CUtils.GetMiddlePoint(Vector3.Zero, new Vector3(2, 0, 0), 1));
        Assert.Equal(new Vector3(1, 1, 2.5f), CUtils.GetMiddlePoint(new Vector3(1, 1, 0), new Vector3(1, 1, 5), 1));
    }
}
