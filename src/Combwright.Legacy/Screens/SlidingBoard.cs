namespace Combwright.Legacy.Screens;

/// <summary>A board that swings into the middle of the view when shown, and drops away out of sight when hidden.</summary>
public abstract class SlidingBoard : ScreenController
{
    const float ShowSeconds = 0.5f;
    const float HideSeconds = 3.5f;

    /// <summary>How far the board falls as it goes.</summary>
    protected abstract float Drop { get; }

    public override void Show()
    {
        Owner.Active = true;
        if (SoundFxManager.mInstance is { } sounds)
            sounds.Play(sounds.menuSlidingSound);

        Owner.MoveTo(new Vector3(0, 0, Transform.Position.Z), ShowSeconds).Eased(Ease.InOutBack).InRealTime();
    }

    /// <summary>Goes at once; the fall only plays on while the board is shown again.</summary>
    public override void Hide()
    {
        Owner.Active = false;
        var at = Transform.Position;
        Owner.MoveTo(new Vector3(0, at.Y - Drop, at.Z), HideSeconds).Eased(Ease.OutElastic).InRealTime();
    }

    public virtual void ShowWithoutTween()
    {
        Owner.Active = true;
        Transform.Position = new Vector3(0, 0, Transform.Position.Z);
    }

    protected override void OnFirstFrame() { }
}
