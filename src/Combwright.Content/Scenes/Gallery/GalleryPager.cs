namespace Combwright.Content.Scenes.Gallery;

/// <summary>
/// Shows one page of a gallery at a time, with its title and place, and answers the buttons that turn the pages. Each
/// visit builds its page afresh.
/// </summary>
/// <remarks>Its buttons lie in the world, so that the arrow keys and Enter stay with the widgets on show.</remarks>
public sealed class GalleryPager(Label title, params Func<SceneObject>[] pages) : IButtonHandler
{
    public const string NextName = "NextPage";
    public const string PreviousName = "PreviousPage";

    int current;
    SceneObject? shown;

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

    protected override void OnFirstFrame() => Show(0);

    void Show(int page)
    {
        current = page;
        shown?.Destroy();
        shown = Stage.Add(pages[page]());
        title.Text = $"{page + 1} / {pages.Length}   {shown.Name}";
    }
}
