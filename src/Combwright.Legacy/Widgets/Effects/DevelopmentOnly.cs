namespace Combwright.Legacy.Widgets.Effects;

/// <summary>
/// A developer's switch that presets the balance or the unlocked level, or wipes everything stored, each time its scene
/// starts. Never left in a scene that players reach.
/// </summary>
public sealed class DevelopmentOnly : Component
{
    public bool setRuby;
    public int ruby;
    public bool setUnlockLevel;
    public int unlockLevel;
    public int unlockWorld;
    public bool clearAllPrefs;

    protected override void OnFirstFrame()
    {
        if (setRuby)
            CurrencyController.SetBalance(ruby);

        if (setUnlockLevel)
            LevelController.SetUnlockLevel(unlockWorld, unlockLevel);

        // The plain store holds the encrypted one's entries too, so this wipes all progress and settings.
        if (clearAllPrefs)
        {
            App.Prefs.DeleteAll();
            App.Prefs.Save();
        }
    }
}
