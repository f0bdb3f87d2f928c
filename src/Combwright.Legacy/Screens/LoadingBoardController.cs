namespace Combwright.Legacy.Screens;

/// <summary>A board that covers the scene for a moment, and tells its object when it is in place.</summary>
public sealed class LoadingBoardController : ScreenController
{
    const float ShowSeconds = 0.1f;

    public override void AdjustPositions() => base.AdjustPositions();

    public override void Show()
    {
        Owner.Active = true;
        Owner.MoveTo(new Vector3(0, 0, Transform.Position.Z), ShowSeconds).Eased(Ease.InOutBack).InRealTime()
            .Then(() => Owner.SendByName("onTweenCompleteCallBack"));
    }

    public override void Hide() => Owner.Active = false;

    protected override void OnFirstFrame() => Hide();
}
