namespace Combwright.Engine.Timing;

/// <summary>Work that a component has put off until a later frame.</summary>
abstract class Job(Component owner, Delegate? method)
{
    // Single-precision delays must not miss the frame that they were meant to land on.
    const double Tolerance = 1e-6;

    public Component Owner => owner;

    /// <summary>The method by which the job can be cancelled.</summary>
    public Delegate? Method => method;

    public bool IsOver { get; set; }

    public abstract void Advance();

    protected static bool HasCome(double gameTime) => Clock.Delta > 0 && Clock.ExactTime >= gameTime - Tolerance;
}
