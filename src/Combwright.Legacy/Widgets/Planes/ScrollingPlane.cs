namespace Combwright.Legacy.Widgets.Planes;

/// <summary>
/// A vertical list that follows the pointer, slides on after a flick with a per-frame decay, springs back inside its
/// bounds, and remembers where it came to rest.
/// </summary>
public class ScrollingPlane : PassThroughPlane
{
    /// <summary>The plain preference that holds the list's height when it last came to rest; 0 for none.</summary>
    public const string RestingHeightKey = "lastWorldSelectScrollYPos";

    const float Decay = 0.89f;
    const float StopBand = 0.00001f;
    const float SpringShare = 20;
    const float EaseSeconds = 0.5f;

    public SceneObject? bottomBar;
    public float mousePosDiff;
    /// <summary>
    /// The plane that the list's own press, drag and release are measured on, taken once; the base's, which the buttons on the
    /// list measure by, is taken again at each layout.
    /// </summary>
    public new Plane planeHit;
    public Vector3 v3TopPos;
    public Vector3 v3StartPos;
    public Vector3 v3LastPos;
    public Vector3 v3Delta;
    public float fStartTime;
    public bool bTranslating;

    /// <summary>Takes the list's place as its top, and eases it to where it last came to rest.</summary>
    public void AdjustPositions()
    {
        v3TopPos = Transform.Position;
        planeHit = PointerRay.Facing(Transform.Position);
        var y = App.Prefs.GetFloat(RestingHeightKey);
        if (y != 0)
            Owner.MoveTo(Transform.Position with { Y = y }, EaseSeconds).Eased(Ease.OutBack);
    }

    public void SaveYPosition() => App.Prefs.SetFloat(RestingHeightKey, Transform.Position.Y);

    public override void OnColliderPress()
    {
        bTranslating = false;
        v3StartPos = v3LastPos = Hit();
        fStartTime = Clock.Time;
    }

    public override void OnColliderDrag()
    {
        var hit = Hit();
        Transform.Position += new Vector3(0, hit.Y - v3LastPos.Y, 0);
        v3LastPos.Y = hit.Y;
    }

    public override void OnColliderRelease()
    {
        var hit = Hit();
        var held = Clock.Time - fStartTime;

        // A release in the frame of its press has no speed.
        var perFrame = held > 0 ? Clock.Delta / held : 0;
        v3Delta = new Vector3((v3LastPos.X - v3StartPos.X) * perFrame, (hit.Y - v3StartPos.Y) * perFrame, (v3LastPos.Z - v3StartPos.Z) * perFrame);
        mousePosDiff = v3Delta.Y;
        bTranslating = true;
    }

    protected override void OnFirstFrame()
    {
        v3TopPos = Transform.Position;
        planeHit = PointerRay.Facing(Transform.Position);
        AdjustPositions();
    }

    protected override void OnFrame()
    {
        if (!bTranslating)
            return;

        Transform.Position += new Vector3(0, mousePosDiff, 0);
        mousePosDiff *= Decay;
        if (mousePosDiff is > -StopBand and < StopBand)
        {
            bTranslating = false;
            SaveYPosition();
        }

        if (Find<BoxCollider>() is not { } box || bottomBar is null)
            return;

        var (y, height) = (Transform.Position.Y, box.Size.Y);
        if (y < v3TopPos.Y)
            mousePosDiff = (v3TopPos.Y - y) / SpringShare;
        else if (bottomBar.Transform.Position.Y < y - height / 2)
            mousePosDiff = (bottomBar.Transform.Position.Y + height / 2 - y) / SpringShare;
    }

    Vector3 Hit() => PointerRay.HitPoint(Camera.Main, planeHit);
}
