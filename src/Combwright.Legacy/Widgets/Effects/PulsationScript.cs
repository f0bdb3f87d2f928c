namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Swells its object to a scale and back, after a pause, for as long as it lives.</summary>
public sealed class PulsationScript : Component
{
    static readonly Vector3 Punch = new(0.8f, 0.8f, 1);

    /// <summary>Seconds for each half of a pulse.</summary>
    public float speed;

    public float delayTime = 2;
    public Vector3 originalScale;
    public Vector3 targetScale;
    public SceneObject? myTransform;

    /// <summary>A livelier pulse by punches of random length, which scenes may start instead.</summary>
    public IEnumerable<Wait> Pulsate(float frequency)
    {
        while (true)
        {
            var seconds = Dice.Range(0.5f, frequency * 0.5f);
            Owner.PunchScale(Punch, seconds);
            yield return Wait.Seconds(seconds);
        }
    }

    protected override void OnFirstFrame()
    {
        myTransform = Owner;
        originalScale = Transform.LocalScale;
        StartRoutine(Waiting());
    }

    IEnumerable<Wait> Waiting()
    {
        yield return Wait.Seconds(delayTime);
        Owner.ScaleTo(Flat(targetScale), speed).Then(() =>
        {
            Owner.ScaleTo(Flat(originalScale), speed);
            StartRoutine(Waiting());
        });
    }

    // Only x and y pulse.
    Vector3 Flat(Vector3 scale) => scale with { Z = Transform.LocalScale.Z };
}
