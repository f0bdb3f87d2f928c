namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>A hazard that ends the run of a player who falls into it, and swallows anything else.</summary>
public sealed class Remover : Component, ITriggerReceiver
{
    const float SplashLift = 2;
    const float ReloadSeconds = 2;

    public Template? splash;

    public void OnTriggerEnter(Collider other)
    {
        var body = SideScrollerNames.Carrier(other);
        if (SideScrollerNames.IsPlayer(other))
        {
            if (Stage.FindTagged(Camera.MainTag) is { } camera)
            {
                camera.Find<LibCameraFollow>()?.Enabled = false;
                camera.Find<CameraFollow>()?.Enabled = false;
            }

            if (body.Find<AudioSource>() is { } voice)
                SoundFxManager.GetInstance()?.Play(voice);

            Splash(body.Transform.Position + new Vector3(0, SplashLift, 0));
            StartRoutine(ReloadGame);
            return;
        }

        Splash(body.Transform.Position);
        body.Destroy();
    }

    public IEnumerable<Wait> ReloadGame()
    {
        yield return Wait.Seconds(ReloadSeconds);
        Stage.Load(Stage.SceneName);
    }

    void Splash(Vector3 position)
    {
        if (splash is null)
            return;

        var made = splash();
        (made.Transform.Position, made.Transform.LocalAngles) = (position, Transform.Angles);
        Stage.Add(made);
    }
}
