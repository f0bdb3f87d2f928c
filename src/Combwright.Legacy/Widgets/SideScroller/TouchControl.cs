namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>On-screen buttons for moving, jumping and firing, read by the player's controller through its flags.</summary>
public sealed class TouchControl : Component
{
    const float Inset = 3.5f;
    const float SecondButton = 10.5f;
    const float QuickTouchSeconds = 0.15f;
    const float Never = 3_600_000;

    public SceneObject? guiLeft;
    public SceneObject? guiRight;
    public SceneObject? guiShoot;
    public SceneObject? guiJump;
    public Camera? guiCamera;
    public float moveSpeed = 5;
    public float jumpForce = 50;
    public float maxJumpVelocity = 2;
    public float jumpTouchButtonStartTime;
    public bool moveLeft;
    public bool moveRight;
    public bool doJump;
    public bool doSmallJump;
    public bool isFiring;
    public bool shouldStopJump;
    public Vector3 bottomLeftPosition;
    public Vector3 bottomRightPosition;

    public void Show(bool shouldShow) => Owner.Active = shouldShow;

    public void ShowFireButton(bool shouldShow) { }

    protected override void OnFirstFrame()
    {
        guiCamera = Stage.Find(SideScrollerNames.GuiCamera)?.Find<Camera>();
        Util.FitAspectRatio(Util.AspectWidth, Util.AspectHeight, guiCamera);
        jumpTouchButtonStartTime = Clock.Time;
        if (guiCamera is null)
            return;

        bottomLeftPosition = guiCamera.ScreenToWorld(Vector2.Zero);
        bottomRightPosition = guiCamera.ScreenToWorld(new Vector2(Display.Size.X, 0));
        Place(guiLeft, bottomLeftPosition + new Vector3(Inset, Inset, 0), z: 1);
        Place(guiRight, bottomLeftPosition + new Vector3(SecondButton, Inset, 0), z: 1);
        Place(guiJump, bottomRightPosition + new Vector3(-Inset, Inset, 0), z: null);
        Place(guiShoot, bottomLeftPosition + new Vector3(Inset, Inset, 0), z: null);
    }

    protected override void OnFrame()
    {
        (moveLeft, moveRight, doJump, doSmallJump, isFiring, shouldStopJump) = (false, false, false, false, false, false);
        if (guiCamera is null)
            return;

        foreach (var touch in Pointer.Touches)
            Read(touch);

        if (Pointer.WentDown && BoxCollider.Raycast(guiCamera, Pointer.Position) is { } pressed)
            Log.Info($"Pressed {pressed.Name}");
    }

    static void Place(SceneObject? button, Vector3 world, float? z)
    {
        if (button is null)
            return;

        button.Transform.Position = z is { } depth ? world with { Z = depth } : world;
        if (z is null)
            button.Transform.LocalZ = 0;
    }

    void Read(Touch touch)
    {
        var hit = BoxCollider.Raycast(guiCamera!, touch.Position)?.Owner;
        if (hit is null)
            return;

        if (hit == guiLeft)
            moveLeft = true;
        else if (hit == guiRight)
            moveRight = true;
        else if (hit == guiShoot)
            isFiring = true;
        else if (hit == guiJump)
            Jump(touch.Phase);
    }

    void Jump(TouchPhase phase)
    {
        var now = Clock.Time;
        if (phase is TouchPhase.Ended or TouchPhase.Resting or TouchPhase.Moved && now - jumpTouchButtonStartTime > QuickTouchSeconds)
            jumpTouchButtonStartTime = now + Never;

        if (phase == TouchPhase.Ended)
            shouldStopJump = true;
        else if (phase == TouchPhase.Began)
            (shouldStopJump, doSmallJump, jumpTouchButtonStartTime) = (false, true, now);
    }
}
