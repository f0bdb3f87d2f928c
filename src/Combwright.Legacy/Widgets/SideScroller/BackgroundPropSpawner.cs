/*
 * Runs a chain of routines, one for each prop: a routine waits a random time, sends its prop off,
 * starts the next routine and then watches its own prop until it is gone. Several props can
 * therefore be under way at once.
 */
namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Now and then sends a background prop across the level from one side or the other.</summary>
public sealed class BackgroundPropSpawner : Component
{
    const float Beyond = 0.5f;

    /// <summary>A template whose object carries a <see cref="Body2D"/>.</summary>
    public Template? backgroundProp;

    public float leftSpawnPosX;
    public float rightSpawnPosX;
    public float minSpawnPosY;
    public float maxSpawnPosY;
    public float minTimeBetweenSpawns;
    public float maxTimeBetweenSpawns;
    public float minSpeed;
    public float maxSpeed;

    public IEnumerable<Wait> Spawn()
    {
        yield return Wait.Seconds(Dice.Range(minTimeBetweenSpawns, maxTimeBetweenSpawns));
        // Ending here also ends the chain, since the next routine is started further down.
        if (backgroundProp is null)
            yield break;

        var facingLeft = Dice.Range(0, 2) == 0;
        var prop = backgroundProp();
        prop.Transform.Position = new Vector3(facingLeft ? rightSpawnPosX : leftSpawnPosX, Dice.Range(minSpawnPosY, maxSpawnPosY), Transform.Position.Z);
        // The template is used as it is for leftward travel and mirrored for rightward travel.
        if (!facingLeft)
            prop.Transform.LocalScale = prop.Transform.LocalScale with { X = -prop.Transform.LocalScale.X };

        var speed = Dice.Range(minSpeed, maxSpeed);
        Stage.Add(prop).Find<Body2D>()?.Velocity = new Vector2(facingLeft ? -speed : speed, 0);
        StartRoutine(Spawn);
        while (prop.IsAlive)
        {
            var x = prop.Transform.Position.X;
            // A prop is removed half a unit past the opposite spawn side: with rightSpawnPosX at
            // 10, one going right goes once x is over 10.5.
            if (facingLeft ? x < leftSpawnPosX - Beyond : x > rightSpawnPosX + Beyond)
                prop.Destroy();

            yield return Wait.NextFrame;
        }
    }

    protected override void OnFirstFrame()
    {
        Dice.Seed(Clock.LocalNow.Date.Millisecond);
        StartRoutine(Spawn);
    }
}
