namespace Combwright.Legacy.Widgets.Effects;

/// <summary>A named run of sprites, shown one after another, which an animator plays by its name.</summary>
public sealed record SpriteFrameAnimation(string name)
{
    public bool loop;

    /// <summary>Milliseconds on each frame.</summary>
    public float frameDuration = 15;

    public Sprite[] frames = [];
}
