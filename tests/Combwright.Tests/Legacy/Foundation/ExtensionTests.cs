/*
 * Checks the extension methods that write a time into a label and those that change a transform
 * one coordinate at a time.
 */
using Combwright.Legacy.Foundation.Util;

namespace Combwright.Tests.Legacy.Foundation;

public sealed class ExtensionTests
{
    /// <summary>
    /// Hours are dropped: 3725 s is 62 min 5 s, and 62 wraps at 60 to 2.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(3725, "02:05")]
    [InlineData(59, "00:59")]
    public void Time_texts_show_minutes_and_seconds(int seconds, string shown)
    {
        var label = new Label();

        label.SetTimeText("Time ", seconds);

        Assert.Equal("Time " + shown, label.Text);
    }

    [Fact]
    public void Transform_shortcuts_change_one_coordinate_and_keep_the_rest()
    {
        using var game = TestGame.Empty();
        var parent = Stage.Add(new SceneObject("Parent").At(10, 0));
        var child = Stage.Add(new SceneObject("Child").At(1, 2, 3), parent).Transform;

        // World x 0 under a parent at x 10 means local x -10.
        child.SetX(0);
        child.MoveLocalY(1);
        child.SetLocalScaleY(2);
        // The target lies straight above (0, 3), so a turn of 0 means that the up axis faces it.
        child.LookAt2D(new Vector3(0, 10, 0));

        Assert.Equal((new Vector3(-10, 3, 3), new Vector3(0, 3, 3)), (child.LocalPosition, child.Position));
        Assert.Equal(new Vector3(1, 2, 1), child.LocalScale);
        Assert.Equal(0, child.Angles.Z, 3);
    }
}
