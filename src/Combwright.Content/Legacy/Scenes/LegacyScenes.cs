using Combwright.Content.Legacy.Templates;
using Combwright.Content.Scenes;
using Combwright.Game.Screens;
using Combwright.Legacy.Screens;

namespace Combwright.Content.Legacy.Scenes;

/// <summary>The older games' scenes and the hex-block mode's, which no live scene leads to; each holds the objects its screen expects.</summary>
public static partial class LegacyScenes
{
    const int HudLayer = 5;
    const float HudCameraSize = Ui.ScreenHeight / 2;
    const float DialogDepth = -2;

    // The object that a dialog's answer is sent to.
    const string ScreenTag = "ScreenController";

    public static IEnumerable<SceneRecipe> All() =>
    [
        new(SceneNames.ArcadeGame, () => Game("ARCADE", levelNumber: 1)),
        .. Enumerable.Range(1, LevelManager.numberOfLevels).Select(n => new SceneRecipe(LevelManager.GetGameSceneName(n), () => Game($"LEVEL {n}", n), IsListed: n == 1)),
        new(SceneNames.GameWon, GameWon),
        new(SceneNames.WinGame, WinGame),
        new(SceneNames.LegacyTitle, LegacyTitle),
        new(SceneNames.Help, Help),
        new(SceneNames.LevelSelect, LevelSelect),
        new(SceneNames.WorldSelect, WorldSelect),
        new(SceneNames.HexBlockMenu, HexBlockMenu),
        new(SceneNames.HexBlockLevel, HexLevel),
        new(SceneNames.LevelSelectLoading, LevelSelectLoading),
    ];

    /// <summary>The older games' own loading screen, which opens their level selection after a few frames.</summary>
    static IEnumerable<SceneObject> LevelSelectLoading()
    {
        var camera = MainCamera();
        return
        [
            camera.Owner,
            .. SceneParts.Persistent(),
            Ui.Backdrop(camera),
            Screen(new LoadingLevelSelectorScreenController()),
            WorldUi.Text("Loading", "Loading", 40, 400, Palette.SoftText).InWorld(),
        ];
    }

    static Camera MainCamera(bool hasHud = false)
    {
        var camera = new Camera { Background = Palette.Night, LayerMask = hasHud ? ~(1 << HudLayer) : ~0 };
        new SceneObject("Main Camera", camera).Tagged(Camera.MainTag).At(0, 0, -10);
        return camera;
    }

    /// <summary>The camera of the heads-up bars, whose units are canvas units; the dialogs of the world lie over what it shows.</summary>
    static SceneObject HudCamera() =>
        new SceneObject(View.GuiCameraName, new Camera { Size = HudCameraSize, LayerMask = 1 << HudLayer, Depth = -1 }).At(0, 0, -10);

    static SceneObject Screen(Component controller) => new SceneObject("ScreenController", controller).Tagged(ScreenTag);

    /// <summary>Brings key mode back when an arrow is pressed after a click, in a scene whose buttons take the focus by keys.</summary>
    static SceneObject TouchMode() => new(nameof(Util), new Util());

    /// <summary>
    /// A world-space dialog: a card over a dim that keeps the pointer from what lies behind. Its content are its own
    /// children, where it looks for them by name.
    /// </summary>
    static SceneObject Dialog(string name, Component controller, float width, float height, params IEnumerable<SceneObject> content) =>
        new SceneObject(name, controller).InWorld().At(0, 0, DialogDepth).Holding(
            [Dim(), WorldUi.Board("Card", width, height).At(0, 0, -0.01f), .. content]);

    static SceneObject Dim() =>
        WorldUi.Area("Dim", Ui.ScreenWidth * 2, Ui.ScreenHeight * 2).With(new Image { Color = Color.Hex(0x070918).WithAlpha(0.74f) });

    static T Handled<T>(SceneObject part, IButtonHandler handler) where T : GenericButton
    {
        var button = part.Get<T>();
        button.mButtonHandler = handler;
        return button;
    }

    static T AddAndReturn<T>(this SceneObject part, T component) where T : Component => part.Add(component);

    static SceneObject Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }

    static SceneObject HandledBy(this SceneObject part, IButtonHandler handler)
    {
        Handled<GenericButton>(part, handler);
        return part;
    }
}
