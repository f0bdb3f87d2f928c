/*
 * Animates a star by chaining two scale tweens from zero, with the picture switched on and the
 * object's own audio source played first.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>A result star that pops in: up past its size with a bounce, then back.</summary>
public sealed class EndStarScript : Component
{
    const float UpSeconds = 0.2f;
    const float DownSeconds = 0.3f;

    public Vector3 originalScale;
    public float scalingFactor = 4.5f;

    Graphic? Picture => Owner.Components.OfType<Graphic>().FirstOrDefault();

    public void Show() => Picture?.Enabled = true;

    public void Hide() => Picture?.Enabled = false;

    public void StartGlowing()
    {
        Show();
        if (Find<AudioSource>() is { } voice)
            SoundFxManager.GetInstance()?.Play(voice);

        Transform.LocalScale = Vector3.Zero;
        // With an original scale of 1 the star grows to 4.5 in 0.2 seconds, then returns to 1 in
        // 0.3.
        var popped = new Vector3(originalScale.X * scalingFactor, originalScale.Y * scalingFactor, 0);
        Owner.ScaleTo(popped, UpSeconds).Eased(Ease.OutBounce).Then(() =>
            Owner.ScaleTo(originalScale with { Z = 0 }, DownSeconds).Eased(Ease.OutBounce));
    }

    /// <summary>
    /// Taken before StartGlowing sets the scale to zero, which would otherwise lose the resting
    /// size.
    /// </summary>
    protected override void OnCreate() => originalScale = Transform.LocalScale;
}
