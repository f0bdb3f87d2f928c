using Combwright.Content.Legacy.Gallery;
using Combwright.Content.Legacy.Scenes;
using Combwright.Content.Legacy.Templates;
using Combwright.Content.Scenes;
using Combwright.Legacy.Services.Social;

namespace Combwright.Content;

/// <summary>The table of contents: every scene, and every template that is asked for by name.</summary>
public static class AppContent
{
    // The ads answer the ground floor's hooks from the start, before any scene.
    public static GameContent Create() => AdHooks.Installed(new()
    {
        ProductName = "Combwright",
        Identifier = "org.combwright.game",
        Version = typeof(AppContent).Assembly.GetName().Version!.ToString(fieldCount: 3),
        Scenes = Scenes(),
        Templates = NamedTemplates(),
        ReadText = Resources.ReadText,
        SpriteSheet = name => name == nameof(Gems) ? Gems.Pieces : [],
        Typeface = Fonts.Typeface,
    });

    public static SceneRecipe[] Scenes() =>
    [
        .. LiveRoad(),
        .. ServicesScenes.All(),
        .. EditorScenes.All(),
        .. GalleryScenes.All(),
        .. LegacyScenes.All(),
    ];

    // The live road comes first, each scene at the index by which it is asked for: the first screen, the title, the levels of a
    // world, the puzzle, the worlds; the loading scene carries every change between them. The road's scenes are listed here
    // and nowhere else, so that each one's index is its place in this list; a new one goes at its end.
    static SceneRecipe[] LiveRoad() =>
    [
        new(SceneNames.First, ScreenScenes.First),
        new(SceneNames.Title, SelectionScenes.Title),
        new(SceneNames.SelectLevel, SelectionScenes.SelectLevel),
        new(SceneNames.Puzzle, () => PuzzleScenes.Main()),
        new(SceneNames.SelectWorld, SelectionScenes.SelectWorld),
        new(SceneNames.Loading, ScreenScenes.Loading),
    ];

    static Dictionary<string, Template> NamedTemplates() => new()
    {
        [nameof(AudioPlayers.SoundFxManager)] = AudioPlayers.SoundFxManager,
        [nameof(AudioPlayers.Sound)] = AudioPlayers.Sound,
        [nameof(AudioPlayers.MusicManager)] = AudioPlayers.MusicManager,
        [nameof(AudioPlayers.Music)] = AudioPlayers.Music,
        [nameof(Fades.ScreenFader)] = Fades.ScreenFader,
        [RateDialogController.TemplateName] = ServiceTemplates.RatePrompt,
        [GDPRDialogController.TemplateName] = ConsentTemplates.Dialog,
        [NoInternetErrorCanvasController.TemplateName] = ConsentTemplates.NoInternet,
        [CMPDebugPanelPrompt.TemplateName] = ConsentTemplates.DiagnosticsPrompt,
        [CMPDebugPanel.TemplateName] = ConsentTemplates.DiagnosticsPanel,
    };
}
