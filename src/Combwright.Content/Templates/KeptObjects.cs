namespace Combwright.Content.Templates;

/// <summary>The objects that keep themselves across scenes. Whichever scene the app opens in places them; later copies go.</summary>
public static class KeptObjects
{
    // The feature switches come first, since the ad controller reads them before its first request.
    public static IEnumerable<SceneObject> All() =>
    [
        new SceneObject("GenericGameSettings", new GenericGameSettings()),
        .. AdTemplates.Persistent(),
        AudioPlayers.SoundFxManager(),
        AudioPlayers.MusicManager(),
    ];
}
