/*
 * Chains two colour tweens on the sprite found at creation; without a sprite the methods do
 * nothing.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Fades a sprite in to a colour and, after a pause, out to nothing.</summary>
public sealed class SpriteFaderScript : Component
{
    public SpriteView? targetSpriteRenderer;
    public Color targetColor = new(0, 1, 1);
    public float tweenDuration = 3;
    public float delayInBetween = 3;

    /// <summary>
    /// Clears the colour at once, without a tween.
    /// </summary>
    public void FadeOut() => targetSpriteRenderer?.Color = Color.Clear;

    public void FadeInThenOut()
    {
        if (targetSpriteRenderer is not { } sprite)
            return;

        // The second tween is built when the first ends, so it starts from the colour reached.
        // With the defaults the whole run takes 3 + 3 + 3 = 9 seconds.
        sprite.Owner.TweenColor(sprite.Color, targetColor, tweenDuration, colour => sprite.Color = colour).Then(() =>
            sprite.Owner.TweenColor(sprite.Color, Color.Clear, tweenDuration, colour => sprite.Color = colour).Delayed(delayInBetween));
    }

    protected override void OnCreate() => targetSpriteRenderer = Find<SpriteView>();
}
