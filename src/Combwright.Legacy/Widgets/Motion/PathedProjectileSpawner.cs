namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Fires a projectile at a destination at a steady rate.</summary>
public sealed class PathedProjectileSpawner : Component
{
    public SceneObject? destination;

    /// <summary>A template whose object carries a <see cref="PathedProjectile"/>.</summary>
    public Template? Projectile;

    public float speed;
    public float fireRate;
    public float nextShotInSeconds;

    protected override void OnFirstFrame() => nextShotInSeconds = fireRate;

    protected override void OnFrame()
    {
        nextShotInSeconds -= Clock.Delta;
        if (nextShotInSeconds > 0)
            return;

        nextShotInSeconds = fireRate;
        if (Projectile is null)
            return;

        var shot = Projectile();
        (shot.Transform.Position, shot.Transform.LocalAngles) = (Transform.Position, Transform.Angles);
        Stage.Add(shot).Get<PathedProjectile>().Initalize(destination, speed);
    }
}
