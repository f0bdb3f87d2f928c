/*
 * Passes show and done requests to the scene's guides of a given type, rescanning the stage before
 * each request. IsShowing reads the list left by the last scan, so it is false until one has been
 * made.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Widgets;

/// <summary>Finds the scene's tips by their type.</summary>
public sealed class GuideController : Component
{
    public static GuideController? instance;

    public Guide[]? guides;

    public void UpdateList() => guides = [.. Stage.FindAll<Guide>()];

    public void Show(Guide.Type type) => Each(type, static guide => guide.Show());

    public void Done(Guide.Type type) => Each(type, static guide => guide.Done());

    /// <summary>
    /// Looks at the first guide of the type, whereas Show and Done act on each match.
    /// </summary>
    public bool IsShowing(Guide.Type type) => guides?.FirstOrDefault(guide => guide.type == type)?.content?.Active == true;

    protected override void OnCreate() => instance = this;

    void Each(Guide.Type type, Action<Guide> act)
    {
        UpdateList();
        foreach (var guide in guides!.Where(guide => guide.type == type))
            act(guide);
    }
}
