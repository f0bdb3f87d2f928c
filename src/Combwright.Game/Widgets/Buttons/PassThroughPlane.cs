namespace Combwright.Game.Widgets.Buttons;

/// <summary>A drag surface behind buttons: a press that starts on a button lying on it drives the surface too.</summary>
public class PassThroughPlane : IButtonHandler, IColliderTarget
{
    public Plane planeHit;
    public Camera? customCamera;

    /// <summary>False makes the press-animated buttons on the plane drop their release, as when the plane was dragged.</summary>
    public virtual bool ShouldAcceptButtonDown() => true;

    public virtual Vector3 GetHitPoint() => PointerRay.HitPoint(customCamera ?? Camera.Main, planeHit);

    public virtual void OnColliderPress() { }

    public virtual void OnColliderDrag() { }

    public virtual void OnColliderRelease() { }

    public virtual void MouseUpFromButton() => OnColliderRelease();

    public virtual void MouseDownFromButton() => OnColliderPress();

    public virtual void MouseDragFromButton() => OnColliderDrag();

    protected override void OnCreate() => customCamera ??= Camera.Main;

    protected override void OnFirstFrame() => planeHit = PointerRay.Facing(Transform.Position);
}
