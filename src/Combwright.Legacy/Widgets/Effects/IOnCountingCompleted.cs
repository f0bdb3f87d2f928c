namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Hears that a counter it listens to has reached its target.</summary>
public interface IOnCountingCompleted
{
    void OnCountingCompleted(CountingText counter);
}
