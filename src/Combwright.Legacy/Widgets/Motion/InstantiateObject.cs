/*
 * Waits delayTime, then copies the template at this object's position and angles, and with repeat
 * set goes on every gapTime seconds, without end or up to a count.
 */
namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Makes copies of a template where it stands, once or again and again.</summary>
public sealed class InstantiateObject : Component
{
    public Template? gameObj;
    public bool isChild = true;
    public float delayTime;
    public bool repeat;
    public bool infinity = true;
    public int numRepeat;
    public float gapTime;

    protected override void OnFirstFrame()
    {
        // A repeat without a gap is refused outright, so not even the first copy is made.
        if (repeat && gapTime == 0)
        {
            Log.Error("You must set gap time between each repeat.");
            return;
        }

        StartRoutine(Making());
    }

    IEnumerable<Wait> Making()
    {
        yield return Wait.Seconds(delayTime);
        for (var made = 0; ;)
        {
            Make();
            made++;
            if (!repeat)
                yield break;

            yield return Wait.Seconds(gapTime);
            // numRepeat counts the copies after the first: 3 stops the routine once 4 are made.
            if (!infinity && made == numRepeat + 1)
                yield break;
        }
    }

    void Make()
    {
        if (gameObj is null)
            return;

        var copy = gameObj();
        (copy.Transform.Position, copy.Transform.LocalAngles) = (Transform.Position, Transform.Angles);
        Stage.Add(copy);
        if (isChild)
            copy.SetParent(Owner);

        // Set after parenting, so the scale is 1 relative to the new parent.
        copy.Transform.LocalScale = Vector3.One;
    }
}
