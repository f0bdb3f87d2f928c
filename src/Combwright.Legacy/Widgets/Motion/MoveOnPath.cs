namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Moves its object from waypoint to waypoint: once, round and round, or back and forth.</summary>
public sealed class MoveOnPath : Component
{
    public SceneObject[] paths = [];
    public float speed = 0.7f;

    /// <summary>0 once, 1 round and round, 2 back and forth.</summary>
    public int loopType;

    public Ease easeType = Ease.Linear;
    public int currentIndex;
    public int plus = 1;
    public Vector3[]? waypoints;

    public void SetWaypoints(Vector3[] positions) => waypoints = positions;

    /// <summary>Takes the next waypoint by the loop rule and sets out for it.</summary>
    public void MoveToPointComplete()
    {
        var count = waypoints?.Length ?? 0;

        // With fewer than two points there is nowhere to go, and the index rule would leave the list.
        if (count < 2)
            return;

        var last = count - 1;
        switch (loopType)
        {
            case Motions.Once when currentIndex >= last:
                return;
            case Motions.Once:
                currentIndex++;
                break;
            case Motions.Loop:
                currentIndex = (currentIndex + 1) % count;
                break;
            case Motions.BackAndForth:
                if ((plus == -1 && currentIndex == 0) || currentIndex == last)
                    plus = -plus;

                currentIndex += plus;
                break;
        }

        currentIndex = Math.Clamp(currentIndex, 0, last);
        Owner.MoveTo(waypoints![currentIndex]).AtSpeed(speed).Eased(easeType).Then(() => Owner.SendByName(nameof(MoveToPointComplete)));
    }

    protected override void OnFirstFrame()
    {
        waypoints ??= Array.ConvertAll(paths, point => point.Transform.Position);
        MoveToPointComplete();
    }
}
