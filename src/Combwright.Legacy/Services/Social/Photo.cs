namespace Combwright.Legacy.Services.Social;

/// <summary>A picture from the web, such as an avatar, shown at a given size once it has come.</summary>
public class Photo : Component
{
    /// <summary>A picture that has not come after this many tries is given up, so that a dead address is not asked for ever.</summary>
    public const int MostTries = 3;

    public Image? photo;
    public string url = "";
    public int width;
    public int height;
    public int realWidth;
    public int realHeight;
    public Sprite? sprite;
    public Action<Sprite>? onPhotoLoaded;

    int tries;

    public void SetSize(int width, int height) => (this.width, this.height) = (width, height);

    public void SetRealSize(int realWidth, int realHeight) => (this.realWidth, this.realHeight) = (realWidth, realHeight);

    public virtual void Load()
    {
        if (sprite is not null)
            SetPhoto(sprite);
        else
            StartRoutine(Fetch());
    }

    /// <summary>The picture has come, or, with none, a try has failed.</summary>
    public virtual void MyPictureCallback(Sprite? texture)
    {
        if (texture is null)
        {
            if (++tries < MostTries)
                Load();
            else
                Log.Warning($"Gave up on the picture {url} after {MostTries} tries.");

            return;
        }

        var made = CUtils.CreateSprite(texture, realWidth, realHeight);
        SetPhoto(made);
        OnPhotoLoaded(made);
    }

    public void SetPhoto(Sprite? picture)
    {
        sprite = picture;
        if (Image is not { } image)
            return;

        // Without a picture the image keeps the look and size that its template gave it.
        if (picture is null)
            return;

        image.Sprite = picture;
        image.Color = Color.White;
        image.Owner.Sized(width, height);
    }

    public virtual void OnPhotoLoaded(Sprite picture) => onPhotoLoaded?.Invoke(picture);

    Image? Image => photo ??= Find<Image>();

    // The loader says nothing when it finds no picture anywhere; silence counts as a failed try.
    IEnumerable<Wait> Fetch()
    {
        Sprite? delivered = null;
        foreach (var wait in CUtils.LoadPicture(url, picture => delivered = picture, width, height, useCached: true))
            yield return wait;

        MyPictureCallback(delivered);
    }
}
