namespace Combwright.Content.Legacy.Gallery;

/// <summary>
/// Shows one page of a gallery at a time, with its title and place, and answers the buttons that turn the pages. Each
/// visit builds its page afresh, and a turn takes away all that the page put into the scene.
/// </summary>
/// <remarks>Its buttons lie in the world, so that the arrow keys and Enter stay with the widgets on show.</remarks>
public sealed class GalleryPager(Label title, params Func<SceneObject>[] pages) : IButtonHandler
{
    public const string NextName = "NextPage";
    public const string PreviousName = "PreviousPage";

    int current;
    SceneObject? shown;

    // The scene's own objects; the rest came with a page, such as the copies that its spawners make at the top.
    HashSet<SceneObject> chrome = [];

    public void Next() => Show((current + 1) % pages.Length);

    public void Previous() => Show((current + pages.Length - 1) % pages.Length);

    public override void HandleButtonClick(GenericButton button)
    {
        SoundFxManager.GetInstance()?.PlayClickSound();
        if (button.Name == NextName)
            Next();
        else if (button.Name == PreviousName)
            Previous();
    }

    protected override void OnFirstFrame()
    {
        chrome = [.. Stage.Roots];
        Show(0);
    }

    void Show(int page)
    {
        current = page;
        foreach (var root in Stage.Roots.Where(root => !chrome.Contains(root)).ToList())
            root.Destroy();

        shown = Stage.Add(pages[page]());
        title.Text = $"{page + 1} / {pages.Length}   {shown.Name}";
    }
}
