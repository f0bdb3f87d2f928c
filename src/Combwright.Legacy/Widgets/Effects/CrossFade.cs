/*
 * Drives a two-texture material: CrossFadeTo loads the second slot and sets trigger, then OnFrame
 * raises the blend until it reaches 1 and moves the new texture into the main slot.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Blends its sprite's material over to a new texture, which then becomes the main one.</summary>
public sealed class CrossFade : Component
{
    public Sprite? newTexture;
    public Vector2 newOffset;
    public Vector2 newTiling = Vector2.One;
    public float BlendSpeed = 3;
    public bool trigger;
    public float fader;

    /// <summary>
    /// Gives the view a material on first use; null when the object has no SpriteView.
    /// </summary>
    Material? Material => Find<SpriteView>() is { } view ? view.Material ??= new Material() : null;

    public void CrossFadeTo(Sprite curTexture, Vector2 offset, Vector2 tiling)
    {
        (newTexture, newOffset, newTiling) = (curTexture, offset, tiling);
        if (Material is { } material)
            (material.SecondTexture, material.SecondOffset, material.SecondTiling) = (curTexture, offset, tiling);

        trigger = true;
    }

    protected override void OnFrame()
    {
        if (!trigger || Material is not { } material)
            return;

        // BlendSpeed is blend per second, so 3 completes the fade in about a third of a second.
        fader += Clock.Delta * BlendSpeed;
        material.Blend = fader;
        if (fader < 1)
            return;

        (trigger, fader) = (false, 0);
        (material.Texture, material.Offset, material.Tiling, material.Blend) = (newTexture, newOffset, newTiling, 0);
    }
}
