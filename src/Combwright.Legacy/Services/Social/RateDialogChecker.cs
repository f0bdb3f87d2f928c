namespace Combwright.Legacy.Services.Social;

/// <summary>Counts the app's runs and, when enough have passed, asks the player to rate the app; stores the answer.</summary>
public sealed class RateDialogChecker : Component, IOnRateYes, IOnRateLater, IOnRateDontAskAgain
{
    public const string PlayerHasRatedKey = "rate_dialog_player_has_rated";
    public const string DontAskAgainKey = "rate_dialog_dont_ask_again";
    public const string RunsSincePromptKey = "rate_dialog_number_of_runs_since_prompt";
    public const string RunsKey = "rate_dialog_number_of_runs";
    public const string StorePagePrefix = "market://details?id=";

    const string Yes = "yes";
    const string No = "no";

    // The store's own devices rate through their own store, which this link does not reach.
    static readonly string[] DevicesWithoutPrompt = ["KFSUWI", "KFKAWI", "KFAUWI", "KFDOWI", "Amazon"];

    static RateDialogChecker? instance;

    public bool rate_dialog_player_has_rated;
    public int rate_dialog_number_of_runs;
    public int rate_dialog_number_of_runs_since_prompt;
    public int rate_dialog_number_of_runs_per_prompt;
    public bool rate_dialog_dont_ask_again;
    public bool manual_tracking = true;

    public static RateDialogChecker GetInstance() =>
        instance is { IsAlive: true } kept ? kept : Stage.Add(new SceneObject(nameof(RateDialogChecker), new RateDialogChecker())).Get<RateDialogChecker>();

    public static void CheckStatus() => GetInstance().ReadAndPrompt();

    public static void ShowDialog() => GetInstance().Prompt();

    public static void IncrementNumberOfRunsSincePrompt() => App.Prefs.SetInt(RunsSincePromptKey, GetNumberOfRunsSincePrompt() + 1);

    public static int GetNumberOfRunsSincePrompt() => App.Prefs.GetInt(RunsSincePromptKey);

    public static void ResetNumberOfRunsSincePrompt()
    {
        GetInstance().rate_dialog_number_of_runs_since_prompt = 0;
        App.Prefs.SetInt(RunsSincePromptKey, 0);
    }

    public static bool AllowedToShowDialog() => !PlayerHasRequestedDontAskAgain() && !PlayerHasRated();

    public static bool PlayerHasRated() => App.Prefs.GetString(PlayerHasRatedKey, No) == Yes;

    public static bool PlayerHasRequestedDontAskAgain() => App.Prefs.GetString(DontAskAgainKey, No) == Yes;

    /// <summary>For apps that count runs themselves: prompts once the count has passed the limit.</summary>
    public static bool ShowDialogIfNumberOfRunSincePromptsIsGreaterThan(int limit)
    {
        if (limit >= GetNumberOfRunsSincePrompt())
            return false;

        ShowDialog();
        return true;
    }

    public void OnRateYes()
    {
        rate_dialog_player_has_rated = true;
        App.Prefs.SetString(PlayerHasRatedKey, Yes);
        App.Activity.OpenUrl(StorePagePrefix + App.Content.Identifier);
    }

    public void OnRateLater() => ResetNumberOfRunsSincePrompt();

    public void OnRateDontAskAgain()
    {
        rate_dialog_dont_ask_again = true;
        App.Prefs.SetString(DontAskAgainKey, Yes);
    }

    protected override void OnCreate()
    {
        if (!OneInstance.Claim(ref instance, this, keptAcrossScenes: true))
            return;

        ReadAndPrompt();
        if (!manual_tracking)
            IncrementNumberOfRunsSincePrompt();
    }

    // The prompt comes on the run after the count reaches the threshold, since the count goes up after this.
    void ReadAndPrompt()
    {
        rate_dialog_player_has_rated = PlayerHasRated();
        rate_dialog_dont_ask_again = PlayerHasRequestedDontAskAgain();
        rate_dialog_number_of_runs = App.Prefs.GetInt(RunsKey);
        rate_dialog_number_of_runs_since_prompt = GetNumberOfRunsSincePrompt();
        if (!rate_dialog_dont_ask_again && !manual_tracking && rate_dialog_number_of_runs_since_prompt >= rate_dialog_number_of_runs_per_prompt)
            Prompt();
    }

    void Prompt()
    {
        if (IsDeviceWithoutPrompt())
            return;

        rate_dialog_number_of_runs_since_prompt = 0;
        App.Prefs.SetInt(RunsSincePromptKey, 0);
        if (AllowedToShowDialog())
            RateDialogController.CreateInstance(alwaysShow: true);
    }

    // A host that cannot tell its model is treated as any other device.
    static bool IsDeviceWithoutPrompt() =>
        App.Host.DeviceModel is { } model && DevicesWithoutPrompt.Any(name => model.Contains(name, StringComparison.Ordinal));
}
