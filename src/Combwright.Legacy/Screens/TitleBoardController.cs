/*
 * Lays out the title board from the corners of the GUI camera's view and answers its quit, help
 * and info icons. AdjustPosition does the layout in world units, on the first frame and again
 * through AdjustPositions after a resize, finding the parts by name each time. Missing parts are
 * tolerated: they measure as zero and Move skips them. Help and info clicks go on to the title
 * screen controller, which decides what board replaces this one, while Show and Hide only switch
 * the board's object on and off.
 */
namespace Combwright.Legacy.Screens;

/// <summary>The title board: its icons laid out from the corners of the view, and the help, info and quit icons passed on.</summary>
public sealed class TitleBoardController : ScreenController
{
    const float TvLeftInset = 0.5f;
    const float TvLeftTopInset = 0.5f;
    const float TvRightInset = 0.3f;
    const float TvRightTopInset = 0.2f;
    const float QuitMarginShare = 1.5f;
    const float ButtonsDrop = 2.1f;
    const float OutOfView = -90000;

    public TitleScreenController? screenController;
    public SceneObject? moreGamesButton;
    public SceneObject? quitButton;
    public SceneObject? signupButton;

    /// <summary>
    /// Every call also asks for the default music, so a resize does that too. The order of the
    /// moves matters, since some parts are placed from where an earlier one ended up.
    /// </summary>
    public void AdjustPosition()
    {
        MusicManager.mInstance?.SwapToDefaultMusic();
        var camera = View.GuiCamera;
        var bottomLeft = camera.ScreenToWorld(Vector2.Zero);
        var topLeft = camera.ScreenToWorld(new Vector2(0, Display.Height));
        var topRight = camera.ScreenToWorld(Display.Size);
        var (l0, b, l, t1, r, t2) = (bottomLeft.X, bottomLeft.Y, topLeft.X, topLeft.Y, topRight.X, topRight.Y);
        // Only the top corners are drawn in for a TV; b and l0 keep the true bottom and left
        // edges.
        if (Util.isTV())
            (l, t1, r, t2) = (l + TvLeftInset, t1 - TvLeftTopInset, r - TvRightInset, t2 - TvRightTopInset);

        var quit = Part("QuitIcon");
        // The margin is 1.5 half-heights of the quit icon, so the icon's centre sits 2.5
        // half-heights below the top: with a half-height of 0.4, m is 0.6 and the centre is 1.0
        // down.
        var m = quit is null ? 0 : QuitMarginShare * View.HalfOf(quit).Y;
        var title = Part("TitlePlane");
        var bottomPlane = Part("BottomPlane");
        var help = Part("HelpIcon");
        var soundToggle = Part("SoundToggle");
        var (helpHalf, titleHalf, quitHalf) = (View.HalfOf(help), View.HalfOf(title), View.HalfOf(quit));

        Move(title, y: t1 - titleHalf.Y);
        // The title spans two of its half-heights from the top, so 2.1 puts this plane's centre
        // just under the title's lower edge.
        Move(Part("ButtonsPlane"), y: t1 - ButtonsDrop * titleHalf.Y);
        Move(bottomPlane, y: b);
        var bottomZ = Z(bottomPlane);
        if (signupButton is not null)
        {
            Move(signupButton, r - View.HalfOf(signupButton).X, b + View.HalfOf(signupButton).Y, bottomZ);
            signupButton.Active = false;
        }

        if (moreGamesButton is not null)
        {
            // Placed although it is switched off at once, so it is already in its corner if
            // something turns it on.
            Move(moreGamesButton, l0 + View.HalfOf(moreGamesButton).X, b + View.HalfOf(moreGamesButton).Y, bottomZ);
            moreGamesButton.Active = false;
        }

        Move(quit, r - quitHalf.X, t2 - quitHalf.Y - m);
        Move(help, l + helpHalf.X, t2 - helpHalf.Y - m);
        // Read after the help icon has moved; the music and options icons line up from its new
        // place.
        var helpX = help?.Transform.Position.X ?? 0;
        if (Part("MusicToggle") is { } music)
        {
            Move(music, helpX + helpHalf.X + View.HalfOf(music).X, b - quitHalf.Y - m, Z(quit));
            music.Active = false;
        }

        // Parked far outside the view rather than switched off; its size is still measured for the
        // Facebook icon below.
        soundToggle?.Transform.Position = new Vector3(OutOfView, OutOfView, OutOfView);
        var options = Part("OptionsButton");
        Move(options, helpX + 2 * View.HalfOf(options).X, t2 - quitHalf.Y - m, Z(quit));
        var twitter = Part("TwitterIcon");
        Move(twitter, l + helpHalf.X, b + helpHalf.Y, Z(help));
        Move(Part("FacebookIcon"), (twitter?.Transform.Position.X ?? 0) + helpHalf.X + View.HalfOf(soundToggle).Y, b + helpHalf.Y, Z(help));
        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
    }

    // The section's size check calls this on a resize; the board lays its icons out from the corners of the new view.
    public override void AdjustPositions() => AdjustPosition();

    public void ShowWithoutTween() => Transform.Position = new Vector3(0, 0, Transform.Position.Z);

    public override void Show() => Owner.Active = true;

    public override void Hide() => Owner.Active = false;

    public void UpdateButtons() { }

    public void OnExitButtonClicked()
    {
        Log.Info("OnExitButtonClicked");
        Util.CustomApplicationQuit();
    }

    /// <summary>
    /// Clicks are ignored while a cross-promotion panel is open and for a second after its
    /// dismissal, when the title screen clears the flag.
    /// </summary>
    public override void HandleButtonClick(GenericButton button)
    {
        if (TitleScreenController.isMoreAppDialogOpen)
            return;

        switch (button.Name)
        {
            case "QuitIcon":
                OnExitButtonClicked();
                break;
            case "HelpIcon":
                screenController?.ShowHelpBoard();
                break;
            case "InfoIcon":
                screenController?.ShowInfoBoard();
                break;
        }
    }

    protected override void OnCreate()
    {
        screenController = Stage.Find<TitleScreenController>();
        moreGamesButton = Stage.Find("MoreGamesButton");
        quitButton = Stage.Find("QuitIcon");
    }

    protected override void OnFirstFrame()
    {
        AdjustPosition();
        ShowWithoutTween();
    }

    static SceneObject? Part(string name) => View.Named(name);

    static float? Z(SceneObject? part) => part?.Transform.Position.Z;

    /// <summary>
    /// An axis left null keeps its present value, so a missing part's null depth from Z leaves the
    /// moved part at its own depth.
    /// </summary>
    static void Move(SceneObject? part, float? x = null, float? y = null, float? z = null)
    {
        if (part is null)
            return;

        var at = part.Transform.Position;
        part.Transform.Position = new Vector3(x ?? at.X, y ?? at.Y, z ?? at.Z);
    }
}
