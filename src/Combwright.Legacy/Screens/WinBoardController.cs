namespace Combwright.Legacy.Screens;

/// <summary>The game scene's win board, with its particles playing while it is shown.</summary>
public sealed class WinBoardController : SlidingBoard
{
    public GameScreenController? gameScreenController;
    public ParticleEmitter? particle;

    protected override float Drop => 120;

    public override void Show()
    {
        base.Show();
        particle?.Play();
    }

    public override void Hide()
    {
        base.Hide();
        particle?.Stop();
    }

    /// <summary>Only moves the board into the middle; it stays as active as it was.</summary>
    public override void ShowWithoutTween() => Transform.Position = new Vector3(0, 0, Transform.Position.Z);

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name == "HomeButton")
            gameScreenController?.ShowInterstitial();
    }

    protected override void OnCreate() => gameScreenController = Stage.Find<GameScreenController>();

    protected override void OnFirstFrame()
    {
        particle = Owner.Child("Particle")?.Find<ParticleEmitter>();
        particle?.Stop();
    }
}
