/*
 * Arranges the bars and the level list on the first frame, then goes through the level buttons
 * once to lock or open each. The lock state is not worked out again while the scene runs, and Back
 * or Escape loads the title.
 */
using System.Globalization;

namespace Combwright.Legacy.Screens;

/// <summary>The older level-select scene: a list of numbered level buttons between two bars, the later levels locked.</summary>
public sealed class LevelSelectScreenController : ScreenController
{
    const string LevelButtonTag = "LevelButton";
    const int LastBeatenLevel = 10;
    const int AlwaysOpenLevels = 4;
    const int OpenBeyondBeaten = 2;
    const string OpenScore = "100";

    public SceneObject? cantPlayLevelDialog;

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name == "BackButton")
            Stage.Load(SceneNames.Title);
    }

    protected override void OnFirstFrame()
    {
        var (_, _, bottom, top) = View.Edges(Camera.Main);
        var bottomBar = Stage.Find("LevelScrollingPlaneBottomBar");
        View.SetY(bottomBar, bottom + View.HalfOf(bottomBar).Y);
        var topBar = Stage.Find("LevelScrollingPlaneTopBar");
        View.SetY(topBar, top);
        var plane = Stage.Find("LevelScrollingPlane");
        View.SetY(plane, top - (View.HalfOf(topBar).Y + View.HalfOf(plane).Y));
        View.SetY(cantPlayLevelDialog, (top + bottom) / 2);

        foreach (var part in Stage.ActiveObjects().Where(part => part.Tag == LevelButtonTag))
        {
            // The object's name is the level number, so a tagged button whose name is not an
            // integer makes this throw.
            var n = int.Parse(part.Name, NumberStyles.Integer, CultureInfo.InvariantCulture);
            // The limit is 10 + 2, so level 12 is open and 13 is the first one locked.
            var locked = n > AlwaysOpenLevels && n > LastBeatenLevel + OpenBeyondBeaten;
            part.Child("ScoreText")?.Find<Label>()?.Text = locked ? "" : OpenScore;
            part.Child("LockIcon")?.Active = locked;
            if (part.Find<LevelButton>() is not { } button)
                continue;

            button.isLocked = locked;
            // The dialog is a static field shared by all level buttons, and it is set only when
            // some level is locked.
            if (locked)
                LevelButton.cantPlayLevelDialog = cantPlayLevelDialog;
        }
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.Escape))
            Stage.Load(SceneNames.Title);
    }
}
