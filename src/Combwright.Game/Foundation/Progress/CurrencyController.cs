namespace Combwright.Game.Foundation.Progress;

/// <summary>The coin balance, kept enciphered, and the notices of its changes.</summary>
public static class CurrencyController
{
    public const string CURRENCY = PrefKeys.CURRENCY;
    public const int DEFAULT_CURRENCY = 1000;

    public static event Action? onBalanceChanged;

    /// <summary>Carries the amount credited.</summary>
    public static event Action<int>? onBallanceIncreased;

    public static int GetBalance() => CPlayerPrefs.GetInt(CURRENCY, DEFAULT_CURRENCY);

    /// <summary>Stores the balance and saves at once: coins are what a player minds losing most.</summary>
    public static void SetBalance(int value)
    {
        CPlayerPrefs.SetInt(CURRENCY, value);
        CPlayerPrefs.Save();
    }

    public static void CreditBalance(int value)
    {
        SetBalance(GetBalance() + value);
        onBalanceChanged?.Invoke();
        onBallanceIncreased?.Invoke(value);
    }

    /// <summary>Takes the coins if there are enough; otherwise changes nothing and says so.</summary>
    public static bool DebitBalance(int value)
    {
        var balance = GetBalance();
        if (balance < value)
            return false;

        SetBalance(balance - value);
        onBalanceChanged?.Invoke();
        return true;
    }
}
