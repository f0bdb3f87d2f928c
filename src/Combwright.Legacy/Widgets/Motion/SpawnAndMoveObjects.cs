namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Sends a number of copies of a template along a path, one after another.</summary>
public sealed class SpawnAndMoveObjects : Component
{
    public Template? prefab;

    /// <summary>How many objects to spawn.</summary>
    public int quality;

    public float gapTime;
    public TweenArgs tweenArgs = new();
    public SceneObject[] path = [];
    public Vector3[]? waypoints;

    public void SetWaypoints(Vector3[] positions) => waypoints = positions;

    /// <summary>The spawning routine, for the caller to start on this component.</summary>
    public IEnumerable<Wait> DoTask()
    {
        waypoints ??= Array.ConvertAll(path, point => point.Transform.Position);
        for (var i = 0; i < quality; i++)
        {
            if (prefab is not null && waypoints.Length > 0)
            {
                var copy = Stage.Add(prefab());
                copy.Transform.Position = waypoints[0];
                copy.MoveAlong(waypoints).AtSpeed(tweenArgs.speed).Eased(tweenArgs.easeType).Then(() => copy.SendByName("OnMoveComplete"));
            }

            yield return Wait.Seconds(gapTime);
        }
    }
}
