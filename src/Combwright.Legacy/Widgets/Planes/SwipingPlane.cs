/*
 * Turns swipes and key presses into an index into gameObjectsArrayList, and slides the strip to
 * that item. Press, drag and release record the swipe and set bTranslating; the following OnFrame
 * uses that flag up, moves targetItemIndex by the swipe's length and calls focusToGameObject,
 * where key paging ends too. Callers set targetItemIndex before that call, because the method
 * compares it with currentItemIndex to tell whether there is anything to do.
 */
namespace Combwright.Legacy.Widgets.Planes;

/// <summary>
/// A horizontal strip of pages, its children tagged "Item", that pages by the length of a swipe, by the arrow keys and the
/// gamepad, and confirms the focused page with Enter.
/// </summary>
public partial class SwipingPlane : PassThroughPlane
{
    public const string ItemTag = "Item";
    const string HighlighterName = "Highlighter";
    const float DeadZone = 0.5f;
    const float ShortSwipe = 0.125f;
    const float LongSwipe = 0.75f;
    const int LongSwipeExtra = 3;
    const float MoveSeconds = 1.2f;
    const float KeysBackAfter = 0.8f;

    public float previousXAxisValue;
    public float previousYAxisValue;
    public GenericButton? backButton;
    public bool isTouchDetected;
    public bool isPageNavActive;
    public SceneObject? nextButton;
    public SceneObject? previousButton;
    /// <summary>
    /// -1 while no item has been focused; OnFrame also sets it, to force a move.
    /// </summary>
    public int currentItemIndex = -1;
    public int targetItemIndex;
    public float mousePosDiff;
    public List<SceneObject> gameObjectsArrayList = [];
    public Vector3 v3StartPos;
    public Vector3 v3LastPos;
    public Vector3 v3Delta;
    public float fStartTime;
    public Vector3 topLeftPosition;
    public Vector3 topRightPosition;
    public float halfScreenDistance;
    public bool bTranslating;
    public bool isTweening;

    /// <summary>The i-th item, from the left.</summary>
    public SceneObject GetItem(int i) => gameObjectsArrayList[i];

    public void UnhighlightAll()
    {
        foreach (var item in gameObjectsArrayList)
            item.Child(HighlighterName)?.Active = false;
    }

    public virtual void OnDoneTweening() => (isTweening, currentItemIndex) = (false, targetItemIndex);

    /// <summary>
    /// Runs on a timer and not at the tween's end, so the keys come back even when a press has
    /// stopped the tween.
    /// </summary>
    public virtual void UnsetTweenFlag() => (isTweening, currentItemIndex) = (false, targetItemIndex);

    /// <summary>Centres the strip on an item, and focuses it.</summary>
    public virtual void focusToGameObject(SceneObject target)
    {
        var last = gameObjectsArrayList.Count - 1;
        if (currentItemIndex == targetItemIndex)
        {
            nextButton?.Active = currentItemIndex < last;
            previousButton?.Active = targetItemIndex > 0;
            return;
        }

        Owner.StopTweens();
        isTweening = true;
        var local = target.Transform.LocalPosition.X / target.Transform.LocalScale.X;
        Owner.MoveTo(Transform.Position with { X = -local }, MoveSeconds).Eased(Ease.OutBack).Then(() => Owner.SendByName(nameof(OnDoneTweening)));
        foreach (var item in gameObjectsArrayList)
            item.Child(HighlighterName)?.Active = item == target;

        currentItemIndex = gameObjectsArrayList.IndexOf(target);
        nextButton?.Active = targetItemIndex < last;
        previousButton?.Active = targetItemIndex > 0;
        // An earlier timer still pending would clear isTweening in the middle of this move. The
        // new one fires 0.8 s into the 1.2 s move, so the keys can page on before the strip has
        // settled.
        CancelCall(UnsetTweenFlag);
        CallAfter(KeysBackAfter, UnsetTweenFlag);
    }

    public override void OnColliderPress()
    {
        bTranslating = false;
        v3StartPos = v3LastPos = GetHitPoint();
        fStartTime = Clock.Time;
        Owner.StopTweens();
    }

    public override void OnColliderDrag()
    {
        var x = GetHitPoint().X;
        if (Math.Abs(x - v3StartPos.X) > DeadZone)
            Transform.Position += new Vector3(x - v3LastPos.X, 0, 0);

        // Updated inside the dead zone too, so that the strip does not jump by the distance
        // already covered when the pointer leaves the zone.
        v3LastPos.X = x;
    }

    public override void OnColliderRelease()
    {
        v3Delta = v3LastPos - v3StartPos;
        mousePosDiff = v3Delta.X;
        bTranslating = mousePosDiff != 0;

        // A swipe is used up by its release: a button's key press, which also releases the plane, must not repeat it.
        v3StartPos = v3LastPos;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        previousButton = Stage.Find("PrevButton");
        nextButton = Stage.Find("NextButton");
        gameObjectsArrayList = [.. Owner.Children.Where(static child => child.Tag == ItemTag)];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        backButton = Stage.Find("HomeButton")?.Find<GenericButton>();
        // Paging adds to and subtracts from the index, so index order has to be the order from
        // left to right.
        gameObjectsArrayList.Sort(static (a, b) => a.Transform.Position.X.CompareTo(b.Transform.Position.X));
        var camera = Camera.Main;
        topLeftPosition = camera.ScreenToWorld(Vector2.Zero);
        topRightPosition = camera.ScreenToWorld(new Vector2(Display.Width, 0));
        // The whole display width in world units; the swipe limits are shares of it.
        halfScreenDistance = topRightPosition.X - topLeftPosition.X;
        UnhighlightAll();
    }

    protected override void OnFrame()
    {
        ReadKeys();
        if (!bTranslating)
            return;

        bTranslating = false;
        var (swipe, width) = (mousePosDiff, halfScreenDistance);
        // A swipe to the left goes to later items. With a width of 8, a swipe of -2 passes the
        // limit of 1 and moves one item on; -7 also passes 6 and moves 1 + 3 = 4 items.
        var step = swipe < 0 ? 1 : -1;
        if (Math.Abs(swipe) > width * ShortSwipe)
            targetItemIndex += step;

        if (Math.Abs(swipe) > width * LongSwipe)
            targetItemIndex += LongSwipeExtra * step;

        // Without items the upper limit below would be -1, and Math.Clamp throws when it is under
        // the lower one.
        if (gameObjectsArrayList.Count == 0)
            return;

        targetItemIndex = Math.Clamp(targetItemIndex, 0, gameObjectsArrayList.Count - 1);
        // Makes focusToGameObject move even when the target is unchanged, so a strip dragged too
        // little to page slides back into place.
        currentItemIndex = -1;
        focusToGameObject(gameObjectsArrayList[targetItemIndex]);
    }
}
