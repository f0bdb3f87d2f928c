using Combwright.Game.Foundation.Util;
using Combwright.Game.Services.Ads;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Consent;

/// <summary>A first start over a scripted consent platform, with a stand-in for the first screen that waits for the choice.</summary>
sealed class ConsentRig
{
    public ScriptedConsent Platform { get; } = new();

    public PreferenceStore Prefs { get; } = new();

    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>Swaps more of the host than the consent platform.</summary>
    public Func<Host, Host> ChangeHost { get; set; } = host => host;

    public static WaitingScreen Screen => Stage.Get<WaitingScreen>();

    public string? StoredMode => Prefs.HasKey("GDPR_npa") ? Prefs.GetString("GDPR_npa") : null;

    public TestGame Launch() => TestGame.With(
        () =>
        [
            new SceneObject("Settings", new GenericGameSettings()),
            new SceneObject("Ads", new AdMobController(), new AdMobListener()),
            new SceneObject("FirstScreen", new WaitingScreen()),
        ],
        new Setup { Prefs = Prefs, Settings = Settings, ChangeHost = host => ChangeHost(host) with { Consent = Platform } });
}

/// <summary>Asks for the consent choice as the first screen does, and goes on once it is announced.</summary>
sealed class WaitingScreen : Component, IOnGDPRChanged
{
    public List<string> Announced { get; } = [];

    public bool ReachedTitle => Announced.Count > 0;

    public void OnGDPRChanged(string mode)
    {
        Announced.Add(mode);
        GDPRDialogController.StaticInitiateSelfDestruct();
    }

    protected override void OnFirstFrame()
    {
        if (GDPRDialogController.CheckIfPlayerHasMadeChoice())
            Announced.Add("settled before");
        else
            GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: false);
    }
}
