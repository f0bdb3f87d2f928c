namespace Combwright.Content.Templates;

/// <summary>
/// The look of the built-in house ads: cards of our own, each plainly marked as an ad. Their behaviour is added by the house
/// network, which finds the parts by name.
/// </summary>
public static class HouseAdTemplates
{
    public const string MarkText = "HOUSE AD";

    /// <summary>Play tips, one for each showing in turn.</summary>
    public static readonly IReadOnlyList<string> Tips =
    [
        "Big pieces first: the small ones fill the last gaps.",
        "Any exact fit wins, not only the one the maker drew.",
        "Tap a placed piece to send it back to the tray.",
        "Stuck? A hint shows where one piece belongs.",
    ];

    // The board that solves itself: each piece is a colour and its cells.
    static readonly (int Color, Cell[] Cells)[] DemoPieces =
    [
        (1, [(0, 1), (0, 2), (0, 3), (1, 3)]),
        (2, [(2, 4), (3, 3), (4, 3), (3, 2)]),
        (0, [(1, 2), (2, 3), (2, 2), (1, 1)]),
        (3, [(4, 2), (4, 1), (3, 1), (3, 0)]),
        (4, [(1, 0), (2, 0), (2, 1)]),
    ];

    /// <summary>A strip for the room that every screen keeps at its top. Its parts: "Mark", "Text".</summary>
    public static SceneObject Banner(string tip) =>
        Ui.Overlay("HouseBanner", DrawOrder.Banner).Holding(
            Ui.Panel("Strip", null, Palette.Night).Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top).Sized(0, Ui.BannerHeight)
                .With(new FadeGroup()).Holding(
                    Mark().Anchored(Anchor.Left).At(76, 0),
                    Ui.Picture("Icon", Emblems.AppIcon, 52).Anchored(Anchor.Right).At(-46, 0),
                    Ui.Text("Text", tip, 24, Palette.SoftText, TextAlign.Left).Sized(Ui.ScreenWidth - 260, 40).Anchored(Anchor.Left)
                        .Pivoted(Anchor.Left).At(148, 0)));

    /// <summary>A full-screen card with a tip and a board that solves itself. Its parts: "CloseButton", "Tip", "Board".</summary>
    public static SceneObject Interstitial(string tip) => FullScreen("HouseInterstitial", "Combwright", tip);

    /// <summary>A full-screen card that pays when it has run its course. Its parts: "CloseButton", "Countdown", "Board".</summary>
    public static SceneObject Rewarded(string tip) =>
        FullScreen("HouseRewarded", "Watch to earn", tip, Ui.Text("Countdown", "", 30, Palette.Accent).Sized(Ui.RowWidth, 44));

    /// <summary>The card that greets a returning player. Its parts: "CloseButton", "Tip", "Board".</summary>
    public static SceneObject AppOpen(string tip) =>
        FullScreen("HouseAppOpen", "Welcome back", tip, Ui.PrimaryButton("CloseButton", "Back to the game").OnKey(Key.Escape));

    /// <summary>A board of slots with its pieces, each piece a child "Piece" + index holding its gems.</summary>
    public static SceneObject SolvingBoard()
    {
        const float Scale = 0.9f;
        var cells = DemoPieces.SelectMany(piece => piece.Cells).Select(HexGrid.Centre).ToList();
        var middle = (cells.Aggregate(Vector2.Min) + cells.Aggregate(Vector2.Max)) / 2;
        var board = new SceneObject("Board").Sized(420, 380).Scaled(Scale);
        board.Holding(cells.Select(cell => Gem("Slot", Gems.Rim, cell - middle)));
        board.Holding(cells.Select(cell => Gem("Slot", Gems.Slot, cell - middle)));
        board.Holding(DemoPieces.Select((piece, index) =>
            new SceneObject($"Piece{index}").Holding(piece.Cells.Select(cell => Gem("Gem", Gems.Pieces[piece.Color], HexGrid.Centre(cell) - middle)))));
        return board;
    }

    /// <summary>
    /// The house consent form: the question and two equal answers, and a cross that leaves a review as it was. Its parts:
    /// "AcceptButton", "DeclineButton", "CloseButton".
    /// </summary>
    public static SceneObject ConsentForm() =>
        Ui.Overlay("HouseConsentForm", DrawOrder.FullScreenAd).Holding(
            new SceneObject("Ground", new Image(Shapes.Sky) { CatchesPointer = true }, new KeyShield()).Stretched(),
            Ui.Card("Card",
                Ui.Heading("Heading", "Your privacy"),
                Ui.Paragraph("Text", ConsentText, 250),
                Ui.QuietButton("AcceptButton", "Accept"),
                Ui.QuietButton("DeclineButton", "Decline"),
                Ui.Paragraph("Small", "You can change your answer at any time in the options.", 70)).Holding(Ui.CloseButton(() => { })));

    const string ConsentText =
        "Combwright shows its own house ads. May we personalise them? Nothing about you leaves this computer either way, and the game is the same whatever you answer.";

    static SceneObject FullScreen(string name, string heading, string tip, SceneObject? last = null)
    {
        var card = Ui.Card("Card", [Mark(), Ui.Heading("Heading", heading), SolvingBoard(), Ui.Paragraph("Tip", tip, 110), .. last is null ? [] : new[] { last }]);
        if (last?.Name != "CloseButton")
            card.Holding(Ui.CloseButton(() => { }));

        return Ui.Overlay(name, DrawOrder.FullScreenAd).Holding(
            new SceneObject("Ground", new Image(Shapes.Sky) { CatchesPointer = true }, new KeyShield()).Stretched(),
            card);
    }

    static SceneObject Mark() =>
        Ui.Panel("Mark", Shapes.Pill, Palette.Accent).Sized(120, 34).Holding(Ui.Text("Text", MarkText, 20, Palette.Ink).Sized(110, 30));

    static SceneObject Gem(string name, Sprite sprite, Vector2 at) =>
        Ui.Picture(name, sprite, sprite.Size.X).At(at.X, at.Y);
}
