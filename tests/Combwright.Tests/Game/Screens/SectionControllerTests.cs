/*
 * Checks how a SectionController slides in and out, runs its initial action and lays itself out.
 * The slide tests place the section off centre, move it by hand to set up the case, and play 1.1 s
 * so that a slide has finished before positions are read. The last test swaps in a subclass that
 * counts calls.
 */
namespace Combwright.Tests.Game.Screens;

public sealed class SectionControllerTests
{
    [Fact]
    public void A_second_show_while_visible_changes_nothing()
    {
        using var game = TestGame.With(() => [new SceneObject("Section", new SectionController()).At(3, 0, 2)]);
        var section = TestGame.Object("Section").Get<SectionController>();

        section.Show();
        game.Play(1.1);
        // Showing brings X and Y to zero but keeps the section's own depth of 2.
        Assert.Equal(new Vector3(0, 0, 2), section.Transform.Position);
        var shownAt = section.startDisplayTime;
        // Moved by hand so that a repeated slide would show: it would bring X from 1 back to 0.
        section.Transform.Position = new Vector3(1, 0, 2);
        section.Show();
        game.Play(1.1);

        Assert.Equal(new Vector3(1, 0, 2), section.Transform.Position);
        Assert.Equal(shownAt, section.startDisplayTime);
    }

    [Fact]
    public void Hiding_a_section_never_shown_still_slides_it_home_and_deactivates_it()
    {
        using var game = TestGame.With(() => [new SceneObject("Section", new SectionController()).At(3, 0)]);
        var section = TestGame.Object("Section").Get<SectionController>();
        // Home stays at the launch position (3, 0), so this gives Hide a distance to cover without
        // any Show before it.
        section.Transform.Position = Vector3.Zero;

        section.Hide();
        game.Play(1.1);

        Assert.Equal(new Vector3(3, 0, 0), section.Transform.Position);
        Assert.False(section.Owner.Active);
    }

    [Fact]
    public void The_initial_action_runs_once_and_each_size_change_lays_out_once()
    {
        // The action is given as a method name; nameof keeps it in step if Greet is renamed.
        using var game = TestGame.With(() => [new SceneObject("Section", new CountingSection { initialAction = nameof(CountingSection.Greet) })]);
        var section = TestGame.Object("Section").Get<CountingSection>();
        game.Step(5);
        Assert.Equal((1, 1), (section.Greetings, section.Layouts));

        game.Resize(600, 900);
        game.Step(5);

        // The resize adds one layout, from 1 to 2, and must not run the greeting again.
        Assert.Equal((1, 2), (section.Greetings, section.Layouts));
    }

    sealed class CountingSection : SectionController
    {
        public int Greetings { get; private set; }

        public int Layouts { get; private set; }

        public void Greet() => Greetings++;

        public override void AdjustPositions()
        {
            Layouts++;
            base.AdjustPositions();
        }
    }
}
