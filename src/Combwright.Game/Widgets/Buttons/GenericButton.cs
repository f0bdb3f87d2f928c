namespace Combwright.Game.Widgets.Buttons;

/// <summary>A world-space button: it follows the pointer on its collider and hands the outcome to one click handler.</summary>
public partial class GenericButton : Component, IColliderTarget
{
    /// <summary>Where a hidden button waits, far outside every view.</summary>
    public static readonly Vector3 INVISIBLE_POSITION = new(0, 20000, 20000);

    const string ScreenControllerName = "ScreenController";
    const float ClickDelay = 0.01f;
    const float DownStateLinger = 0.1f;
    const float QuickClickWorldDistance = 0.5f;
    const float QuickClickSeconds = 0.5f;
    const float QuickClickDragDistance = 50;
    const float SteadyClickPixels = 20;
    const float SteadyClickSeconds = 3;

    public IButtonHandler? mButtonHandler;
    public string mLabel = "";
    public Vector3 mClickWorldPosition;
    public Vector2 mClickScreenPosition;
    public Plane mHitPlane;
    public bool mIsClicked;

    /// <summary>The drag surface that the button lies on, if any.</summary>
    public PassThroughPlane? mContainerPlane;

    public float mMouseDownTime;
    public float mDragMaxDistance;
    public bool isEnabled = true;
    public SceneObject? highlighter;
    public SceneObject? downStateLayer;
    public List<GenericButton> tabbingLeft = [];
    public List<GenericButton> tabbingRight = [];
    public List<GenericButton> tabbingUp = [];
    public List<GenericButton> tabbingDown = [];
    public bool isMouseDown;
    public Vector3 visiblePosition;

    protected bool HasHandler => mButtonHandler is { IsAlive: true };

    public virtual void Highlight() => highlighter?.Active = true;

    public virtual void Unhighlight() => highlighter?.Active = false;

    public void ShowDownState() => downStateLayer?.Active = true;

    public void HideDownState() => downStateLayer?.Active = false;

    public void SetText(string text)
    {
        mLabel = text;
        Owner.Child("Text")?.Find<Label>()?.Text = text;
    }

    /// <summary>Where the pointer's ray from the main camera meets the button's plane.</summary>
    public Vector3 GetHitPoint() => PointerRay.HitPoint(Camera.Main, mHitPlane);

    /// <summary>The pointer, in pixels.</summary>
    public Vector3 GetScreenHitPoint() => Pointer.Position.WithZ();

    /// <summary>A disabled button still answers the pointer; only the keys pass it by.</summary>
    public void Enable(bool shouldEnable)
    {
        isEnabled = shouldEnable;
        Owner.Child("DisabledState")?.Active = !shouldEnable;
    }

    public bool IsEnabled() => isEnabled;

    public virtual void SetVisible(bool bVisible) => Transform.Position = bVisible ? visiblePosition : INVISIBLE_POSITION;

    public virtual void SetActive(bool bActive) => Owner.Active = bActive;

    /// <summary>A quick tap where it was pressed, or a steady finger held for a while.</summary>
    public virtual bool IsValidClick()
    {
        var moved = Vector3.Distance(GetHitPoint(), mClickWorldPosition);
        var held = Clock.Time - mMouseDownTime;
        if (moved < QuickClickWorldDistance && held < QuickClickSeconds && mDragMaxDistance < QuickClickDragDistance)
            return true;

        return Vector2.Distance(Pointer.Position, mClickScreenPosition) < SteadyClickPixels && held < SteadyClickSeconds;
    }

    public virtual void OnColliderPress()
    {
        if (isMouseDown)
            return;

        (mIsClicked, isMouseDown) = (false, true);
        (mClickWorldPosition, mClickScreenPosition) = (GetHitPoint(), Pointer.Position);
        (mDragMaxDistance, mMouseDownTime) = (0, Clock.Time);
        if (mContainerPlane is { } plane)
            plane.MouseDownFromButton();
        else
            ShowDownState();
    }

    public virtual void OnColliderDrag()
    {
        mDragMaxDistance = Math.Max(mDragMaxDistance, Vector3.Distance(GetHitPoint(), mClickWorldPosition));
        mContainerPlane?.MouseDragFromButton();
    }

    public virtual void OnColliderRelease()
    {
        isMouseDown = false;

        // A paused game runs no delayed calls, and its menus must still answer.
        if (Clock.Scale == 0)
        {
            InvokeClickHandler();
            return;
        }

        CancelCall(InvokeClickHandler);
        CallAfter(ClickDelay, InvokeClickHandler);
        mContainerPlane?.MouseUpFromButton();
        HideDownState();
    }

    /// <summary>The finger slid off: the press ends, but a click already on its way still comes.</summary>
    public virtual void OnColliderExit()
    {
        isMouseDown = false;
        HideDownState();
    }

    /// <summary>The click step, a moment after the release; the forms replace it.</summary>
    public virtual void InvokeClickHandler()
    {
        isMouseDown = false;
        Util.isTouchDetected = true;

        // Buttons on a plane leave their clicks to the plane, which knows whether the finger was scrolling.
        if (HasHandler && mContainerPlane is null)
            mButtonHandler!.HandleButtonClick(this);

        CallAfter(DownStateLinger, HideDownState);
    }

    protected override void OnCreate()
    {
        highlighter = Owner.Child("Highlighter");
        downStateLayer = Owner.Child("DownState");
        Unhighlight();
        HideDownState();
    }

    protected override void OnFirstFrame()
    {
        mHitPlane = PointerRay.Facing(Transform.Position);
        if (Owner.Child("Text")?.Find<Label>() is { } label)
            label.Text = mLabel;

        if (!HasHandler && Stage.Find(ScreenControllerName) is { } screen)
            mButtonHandler = screen.Find<IButtonHandler>();
    }

    protected override void OnDestroy() => mContainerPlane = null;
}
