namespace Combwright.Legacy.Screens;

/// <summary>The game scene's pause board; its buttons act through their own handlers.</summary>
public sealed class PauseBoardController : SlidingBoard
{
    public GameScreenController? gameScreenController;

    protected override float Drop => 220;

    public override void HandleButtonClick(GenericButton button) { }

    protected override void OnCreate() => gameScreenController = Stage.Find<GameScreenController>();
}
