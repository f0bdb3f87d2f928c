namespace Combwright.Content.Scenes.Gallery;

/// <summary>Shows one page of a gallery at a time, with its title and place.</summary>
public sealed class GalleryPager(Label title, params SceneObject[] pages) : Component
{
    int current;

    public void Next() => Show((current + 1) % pages.Length);

    public void Previous() => Show((current + pages.Length - 1) % pages.Length);

    protected override void OnFirstFrame() => Show(0);

    void Show(int page)
    {
        current = page;
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == page;

        title.Text = $"{page + 1} / {pages.Length}   {pages[page].Name}";
    }
}
