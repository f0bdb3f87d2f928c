/*
 * Tweens the sprite from its present colour to targetColorTint, recording each step in
 * currentColorTint. Both Retint and the first frame lead to Tint.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Eases a sprite to a tint; a tint without alpha is no tint.</summary>
public sealed class SpriteTinter : Component
{
    public Color targetColorTint;
    public Color currentColorTint;
    public float tweenDuration;
    public SpriteView? spriteRenderer;

    public void Retint(Color targetColor)
    {
        targetColorTint = targetColor;
        if (targetColorTint.A != 0)
            Tint();
    }

    protected override void OnFirstFrame()
    {
        spriteRenderer = Find<SpriteView>();
        // A Retint made before the sprite was found has just stored its target; the tint starts
        // here.
        if (targetColorTint.A != 0)
            Tint();
    }

    void Tint()
    {
        if (spriteRenderer is not { } sprite)
            return;

        sprite.Owner.TweenColor(sprite.Color, targetColorTint, tweenDuration, colour => (currentColorTint, sprite.Color) = (colour, colour));
    }
}
