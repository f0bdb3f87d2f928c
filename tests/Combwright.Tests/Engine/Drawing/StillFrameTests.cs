using System.Reflection;

namespace Combwright.Tests.Engine.Drawing;

public sealed class StillFrameTests
{
    // Writes the text past its property, as a change that forgot to say so would.
    static readonly FieldInfo UnnotedText = typeof(Label).GetField("<Text>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!;

    [Fact]
    public void A_frame_in_which_nothing_noted_a_change_keeps_its_picture_and_a_noted_change_is_drawn()
    {
        using var game = Launch(proves: false);
        var label = TestGame.Object("Text").Find<Label>()!;

        UnnotedText.SetValue(label, "two");
        game.Step(3);
        Assert.Equal("one", ShownText(game));

        label.Text = "three";
        game.Step();
        Assert.Equal("three", ShownText(game));
    }

    [Fact]
    public void Under_test_a_change_that_goes_unnoted_fails_the_frame()
    {
        using var game = Launch(proves: true);

        UnnotedText.SetValue(TestGame.Object("Text").Find<Label>()!, "two");
        var failure = Assert.Throws<InvalidOperationException>(() => game.Step());

        Assert.Contains("no change noted", failure.Message);
    }

    // What keeps its size lies on whole pixels wherever it moves, so its first picture is already sharp; a new size is
    // painted near enough while it changes, and exactly once it holds.
    [Theory]
    [InlineData(0.013f, 1, 1)]
    [InlineData(0, 1.3f, 2)]
    public void A_moved_graphic_is_drawn_once_and_a_resized_one_once_more_to_be_painted_sharp(float move, float scale, int frames)
    {
        using var game = Launch(proves: true);
        var text = TestGame.Object("Text");
        var drawn = game.FramesDrawn;

        text.Transform.Position += new Vector3(move, 0, 0);
        text.Transform.LocalScale *= scale;
        game.Step(5);

        Assert.Equal(frames, game.FramesDrawn - drawn);
    }

    static TestGame Launch(bool proves)
    {
        var game = TestGame.With(() => [new SceneObject("Text", new Label("one"))], new Setup { ProvesStillFrames = proves });
        game.Step();
        return game;
    }

    static string ShownText(TestGame game) => Assert.Single(game.Picture.Quads.ToArray(), quad => quad.Raster.Sprite is not null).Raster.Sprite!.Name;
}
