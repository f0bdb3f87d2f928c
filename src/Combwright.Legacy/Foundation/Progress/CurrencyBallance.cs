namespace Combwright.Legacy.Foundation.Progress;

/// <summary>Shows the coin balance on its object's label and follows its changes.</summary>
public sealed class CurrencyBallance : Component
{
    protected override void OnFirstFrame()
    {
        CurrencyController.onBalanceChanged -= Refresh;
        CurrencyController.onBalanceChanged += Refresh;
        Refresh();
    }

    // The balance outlives the scene, so the subscription must not.
    protected override void OnDestroy() => CurrencyController.onBalanceChanged -= Refresh;

    void Refresh() => Owner.SetText($"{CurrencyController.GetBalance()}");
}
