namespace Combwright.Content.Scenes.Gallery;

/// <summary>Shows one page of a gallery at a time, with its title and place. Each visit builds its page afresh.</summary>
public sealed class GalleryPager(Label title, params Func<SceneObject>[] pages) : Component
{
    int current;
    SceneObject? shown;

    public void Next() => Show((current + 1) % pages.Length);

    public void Previous() => Show((current + pages.Length - 1) % pages.Length);

    protected override void OnFirstFrame() => Show(0);

    void Show(int page)
    {
        current = page;
        shown?.Destroy();
        shown = Stage.Add(pages[page]());
        title.Text = $"{page + 1} / {pages.Length}   {shown.Name}";
    }
}
