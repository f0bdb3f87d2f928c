/*
 * Gives each page a scroll position from 0 to 1 and brings the list to rest on one of them.
 * OnCreate takes the page count from the levels of the chosen world and, when screens is set,
 * builds the points that page changes look up. SetPage jumps at once, while MoveToPage sets target
 * and lerp and leaves OnFrame to close the distance. Dragging turns lerp off, and the end of a
 * drag leads back to MoveToPage, either directly or through ResolveSwipe after a short wait.
 */
namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>Pages a scrolling list: it snaps to the nearest page after a slow drag, and turns the page on a quick swipe.</summary>
public sealed class SnapScrollRect : Component, IDragTarget
{
    const float QuickSwipeSeconds = 0.15f;
    const float SwipeSettleSeconds = 0.1f;
    const float CloseEnough = 0.2f;

    public int screens;
    public float[] points = [];
    public int speed = 10;
    public float stepSize;
    public ScrollView? scroll;
    public bool lerp;
    public float target;
    public int index;
    public SceneObject[] indicators = [];
    public SceneObject[] indicatorsOff = [];
    public SceneObject[] pages = [];
    public Label? tabName;
    public string tabNamePrefix = "";
    public ScaleItem scaleItem = new();
    public Action<int>? onPageChanged;
    public int numOfPages = 1;
    public float beginDragTimer;
    public int direction;

    float Position
    {
        get => scroll?.NormalizedPosition ?? 0;
        set => scroll?.NormalizedPosition = value;
    }

    public void SetNumOfPages(int numOfPages)
    {
        this.numOfPages = numOfPages;
        for (var i = 0; i < indicators.Length; i++)
        {
            var used = i < numOfPages;
            indicators[i].Active = used;
            if (i < indicatorsOff.Length)
                indicatorsOff[i].Active = used;

            if (i < pages.Length)
                pages[i].Active = used;
        }
    }

    public void InitPoints(int screens)
    {
        this.screens = screens;
        points = new float[screens];
        if (screens > 1)
        {
            // The first page lies at 0 and the last at 1, so five screens are 0.25 apart. A single
            // screen keeps its one point at 0, which avoids dividing by zero.
            stepSize = 1f / (screens - 1);
            for (var i = 0; i < screens; i++)
                points[i] = stepSize * i;
        }
    }

    /// <summary>Shows a page at once.</summary>
    public void SetPage(int pageIndex)
    {
        // The outer clamp comes last, so that a page count of 0, which gives -1 here, still ends
        // on page 0.
        pageIndex = Math.Clamp(Math.Min(pageIndex, numOfPages - 1), 0, Math.Max(0, screens - 1));
        index = pageIndex;
        target = PointOf(index);
        Position = target;
        UpdateIndicator();
        onPageChanged?.Invoke(index);
        if (scaleItem.enabled)
            ScaleEffect(index, true);
    }

    /// <summary>Glides to a page.</summary>
    public void MoveToPage(int pageIndex)
    {
        index = Math.Clamp(pageIndex, 0, Math.Max(0, screens - 1));
        lerp = true;
        target = PointOf(index);
        UpdateIndicator();
        onPageChanged?.Invoke(index);
        if (scaleItem.enabled)
            ScaleEffect(index, false);
    }

    public void NextPage()
    {
        MoveToPage(index + 1);
        SoundFxManager.GetInstance()?.PlayClickSound();
    }

    public void PreviousPage()
    {
        MoveToPage(index - 1);
        SoundFxManager.GetInstance()?.PlayClickSound();
    }

    public void UpdateIndicator()
    {
        for (var i = 0; i < indicators.Length; i++)
        {
            if (indicators[i].Find<Image>() is { } image)
                image.Color = i == index ? Color.White : Color.Clear;
        }

        tabName?.Text = $"{tabNamePrefix}{index + 1}";
    }

    public void ScaleEffect(int index, bool immediate)
    {
        if (scroll is null)
            return;

        foreach (var (i, child) in scroll.Content.Children.Index())
        {
            var factor = i == index ? scaleItem.scaleTo : scaleItem.scaleNormal;
            if (immediate)
                child.Transform.LocalScale = new Vector3(factor);
            else
                child.ScaleTo(new Vector3(factor), scaleItem.time).Eased(Ease.OutExpo);
        }
    }

    public void OnDragBegin(PointerEvent pointer) => beginDragTimer = Clock.Time;

    /// <summary>
    /// A glide still under way would pull the content against the finger, so dragging cancels it.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => lerp = false;

    public void OnDragEnd(PointerEvent pointer)
    {
        // A drag longer than 0.15 seconds settles by position alone; a shorter one counts as a
        // swipe, and its direction decides.
        if (Clock.Time - beginDragTimer > QuickSwipeSeconds)
        {
            index = NearestPoint(Position);
            MoveToPage(index);
            return;
        }

        // Positive velocity leads to lower pages. A velocity of zero, or no scroll view, counts as
        // forward.
        direction = scroll?.Velocity > 0 ? -1 : 1;
        Timer.Schedule(this, SwipeSettleSeconds, ResolveSwipe);
    }

    protected override void OnCreate()
    {
        var levels = Stage.Find<WorldsData>()?.LevelCount(GameState.chosenWorld) ?? 0;
        // The division is done in floats so that a part-filled page counts: 45 levels give 2.25,
        // hence 3 pages.
        numOfPages = (int)MathF.Ceiling(levels / (float)ButtonLevel.PerPage);
        Log.Info($"numOfPages={numOfPages}");
        SetNumOfPages(numOfPages);
        scroll = Find<ScrollView>();
        if (screens != 0)
            InitPoints(screens);
    }

    protected override void OnFrame()
    {
        if (!lerp || scroll is null)
            return;

        var p = Position;
        // Each frame covers a share of what is left, so the glide slows as it nears the target.
        // The upper limit of 1 keeps a long frame from overshooting.
        var f = Math.Clamp(scroll.Elasticity * speed * Clock.Delta, 0, 1);
        Position = p + (target - p) * f;
        var q = Position;
        // The tolerance scales with the values compared, and its tiny floor keeps it above zero
        // when both are 0.
        if (Math.Abs(q - target) < Math.Max(1e-6f * Math.Max(Math.Abs(q), Math.Abs(target)), 8 * float.Epsilon))
            lerp = false;
    }

    void ResolveSwipe()
    {
        // Spacing needs two points; with fewer, the current page is simply settled again.
        if (points.Length < 2)
        {
            MoveToPage(index);
            return;
        }

        var f = Position;
        var reach = CloseEnough * (points[1] - points[0]);
        int? found = null;
        // Walks from the current page in the swipe's direction to the first point that is close by
        // or still ahead. With points 0.25 apart, reach is 0.05: going forward from page 1 at
        // 0.28, page 1 itself is near enough and stays, while at 0.35 the walk goes on to page 2.
        for (var i = index; i >= 0 && i < points.Length; i += direction)
        {
            var withinAPage = Math.Abs(i - index) <= 1;
            var beyond = direction < 0 ? points[i] < f : points[i] > f;
            if ((withinAPage && Math.Abs(points[i] - f) < reach) || beyond)
            {
                found = i;
                break;
            }
        }

        // A swipe past the outermost point finds nothing and ends on the last or first page.
        index = found ?? (direction == 1 ? points.Length - 1 : 0);
        MoveToPage(index);
    }

    /// <summary>
    /// On a tie the lower page wins, as only a strictly smaller distance replaces the best. Without
    /// points the current index is returned.
    /// </summary>
    int NearestPoint(float position)
    {
        var nearest = index;
        var best = float.MaxValue;
        for (var i = 0; i < points.Length; i++)
        {
            var distance = Math.Abs(points[i] - position);
            if (distance < best)
                (nearest, best) = (i, distance);
        }

        return nearest;
    }

    float PointOf(int page) => page >= 0 && page < points.Length ? points[page] : 0;
}
