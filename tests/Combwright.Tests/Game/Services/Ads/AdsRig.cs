using Combwright.Engine.Platform;
using Combwright.Game.Foundation.Util;
using Combwright.Game.Services.Ads;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Ads;

/// <summary>A scene with the persistent ad objects, over scripted ports.</summary>
sealed class AdsRig
{
    public ScriptedAdNetwork Network { get; } = new();

    public ScriptedConsent Consent { get; } = new();

    public PreferenceStore Prefs { get; } = new();

    /// <summary>Runs before the scene opens, as a change to the class-wide defaults.</summary>
    public Action BeforeFirstScene { get; set; } = () => { };

    public TestGame Launch(params Func<SceneObject>[] more) => TestGame.With(
        () =>
        [
            new SceneObject("Settings", new GenericGameSettings()),
            new SceneObject("Ads", new AdMobController(), new InterstitialAdListener(), new AdMobListener()),
            .. more.Select(make => make()),
        ],
        new Setup { Prefs = Prefs, ChangeHost = host => host with { Ads = Network, Consent = Consent }, BeforeFirstScene = BeforeFirstScene });
}

/// <summary>A screen that counts the closings passed on to it.</summary>
sealed class ClosingScreen : Component, IOnInterstitialClosedSignalFromListener
{
    public int Closings { get; private set; }

    public void OnInterstitialClosedSignalFromListener() => Closings++;
}
