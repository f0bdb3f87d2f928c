using System.Diagnostics.CodeAnalysis;
using Combwright.Content;
using Combwright.Game.Foundation.Progress;
using Combwright.Game.Foundation.Util;
using Combwright.Game.Puzzle.Board;
using Combwright.Game.Puzzle.Scenes;
using Combwright.Game.Puzzle.Scenes.Dialogs;
using Combwright.Game.Screens;
using Combwright.Game.Services.Consent;

namespace Combwright.Tests.Support;

/// <summary>
/// A player with no plan: from one seed it taps, drags, types, resizes the window down to nothing, pauses, loses the focus,
/// moves the clocks and lets ads fail, over every scene in turn, and checks after each event that the game still holds
/// together. The same seed and count give the same events, so a fault it finds can be played again.
/// </summary>
public sealed class Monkey
{
    /// <summary>The scenes a player reaches, from which the title must always be near.</summary>
    public static readonly IReadOnlySet<string> LiveRoad = new HashSet<string>
    {
        "FirstScene", "TitleScene", "SelectWorld", "SelectLevel", "Main", "LoadingScene",
    };

    const int Worlds = 4;
    const int WayBackEvery = 200;
    const int EventsPerLaunch = 150;
    const int RecentKept = 25;
    const int TrailEvery = 25;
    const int LogLinesKept = 20;
    const int MostBackPresses = 10;
    const double BackPressWait = 1.5;
    const double LongestLoadingSeconds = 65;

    // Set by the monkey and wiped only by a reset, which is the one thing that may take progress away.
    const string ResetMark = "monkey.beforeReset";

    // F1 is the developer's key that stops game time, and every fade with it, until F2; a player has no use for it.
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.F1))];

    static readonly (int Width, int Height)[] OddSizes = [(0, 0), (1, 1), (0, 960), (540, 0), (2, 2000), (2000, 2), (320, 240)];

    readonly Random dice;
    readonly List<string> scenes;
    readonly PreferenceStore prefs = new();
    readonly int[] progress = new int[Worlds + 1];
    readonly Queue<string> recent = [];
    readonly List<string> trail = [];
    readonly HashSet<AdLoad> answered = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<ScriptedAd> closed = new(ReferenceEqualityComparer.Instance);

    TestGame? game;
    ScriptedAdNetwork network = new();
    ShiftedClock clock = null!;
    (int Width, int Height) size;
    bool isPaused;
    bool hasFocus = true;
    bool isPressed;
    bool wasDeveloper;
    int launches;

    Monkey(int seed, IEnumerable<string> scenes)
    {
        Seed = seed;
        dice = new Random(seed);
        this.scenes = [.. scenes];
    }

    public int Seed { get; }

    /// <summary>The event now being played, counted from 0.</summary>
    public long EventIndex { get; private set; }

    /// <summary>How many times the game was started.</summary>
    public int Launches => launches;

    /// <summary>How many times the way back to the title was tried and found.</summary>
    public int WaysBack { get; private set; }

    /// <summary>The most levels unlocked in any world at once.</summary>
    public int FurthestLevel { get; private set; }

    /// <summary>How many pieces the monkey laid where they belong, and how many it took from the board again.</summary>
    public int PiecesLaid { get; private set; }

    public int PiecesTakenBack { get; private set; }

    /// <summary>Now and then, the scene and every text that it showed: two runs of one seed must show the same.</summary>
    public IReadOnlyList<string> Trail => trail;

    /// <summary>The last lines that the game logged.</summary>
    public IEnumerable<string> LastLogLines => game?.LogLines.TakeLast(LogLinesKept) ?? [];

    /// <summary>The last events played, with the scene that each left.</summary>
    public IEnumerable<string> Recent => recent;

    public override string ToString() =>
        $"seed {Seed}: {EventIndex} events, {launches} launches, {WaysBack} ways back to the title, {ScenesSeen.Count} scenes seen, "
        + $"{PiecesLaid} pieces laid and {PiecesTakenBack} taken back, furthest level {FurthestLevel}";

    /// <summary>Every scene that was open after some event.</summary>
    public HashSet<string> ScenesSeen { get; } = [];

    // The loading scene belongs to the road it leads along.
    static bool IsOnTheLiveRoad =>
        LiveRoad.Contains(Stage.SceneName) && (Stage.SceneName != "LoadingScene" || LiveRoad.Contains(LoadingScreenController.nextSceneName));

    /// <summary>The scenes that the scene list offers, as the desktop's <c>--list-scenes</c> prints them.</summary>
    public static IEnumerable<string> ListedScenes() => AppContent.Scenes().Where(recipe => recipe.IsListed).Select(recipe => recipe.Name);

    /// <summary>Plays so many events, starting the game afresh in each listed scene in turn; throws a <see cref="MonkeyFault"/> at the first fault.</summary>
    public static Monkey Run(int seed, long events, IEnumerable<string>? scenes = null)
    {
        var monkey = new Monkey(seed, scenes ?? ListedScenes());
        try
        {
            monkey.Play(events);
        }
        catch (Exception e) when (e is not MonkeyFault)
        {
            throw new MonkeyFault(monkey, e.Message, e);
        }

        return monkey;
    }

    void Play(long events)
    {
        for (EventIndex = 0; EventIndex < events; EventIndex++)
        {
            if (EventIndex % EventsPerLaunch == 0)
                Relaunch(scenes[(int)(EventIndex / EventsPerLaunch % scenes.Count)]);

            var action = Act();
            recent.Enqueue($"{EventIndex} {action}: {Stage.SceneName}, time scale {Clock.Scale}");
            if (recent.Count > RecentKept)
                recent.Dequeue();

            Check();
            if (EventIndex % TrailEvery == 0)
                trail.Add($"{EventIndex} {Stage.SceneName}: {string.Join(" | ", TestGame.Texts())}");

            if (EventIndex % WayBackEvery == WayBackEvery - 1 && IsOnTheLiveRoad)
                FindTheWayBack();
        }

        game?.Dispose();
        game = null;
    }

    void Relaunch(string scene)
    {
        if (game is not null)
        {
            // Half the time the app is closed as a player closes it; the rest it is simply gone, as when it is killed.
            if (dice.Next(2) == 0)
                game.Quit();

            game.Dispose();
        }

        launches++;
        network = new ScriptedAdNetwork();
        answered.Clear();
        closed.Clear();
        size = (540, 960);
        (isPaused, hasFocus, isPressed) = (false, true, false);
        var settings = new Dictionary<string, string>();
        if (dice.Next(4) == 0)
            settings["Consent:Region"] = "eea";

        game = TestGame.Launch(scene, new Setup
        {
            Prefs = prefs,
            Seed = dice.Next(),
            Settings = settings,
            StartTime = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero).AddHours(dice.Next(24 * 400)),
            ChangeHost = host => host with { Time = clock = new ShiftedClock(host.Time), Ads = network },
        });
        ScenesSeen.Add(Stage.SceneName);
        RecordProgress(isFresh: !prefs.HasKey(ResetMark));
    }

    TestGame Game => game!;

    string Act()
    {
        // The board is the heart of the game, and gets a good share of the monkey's attention.
        if (Stage.SceneName == "Main" && dice.Next(4) == 0)
        {
            PlayAPiece();
            return "piece";
        }

        switch (dice.Next(100))
        {
            case < 20:
                Game.Click(Aim());
                return "tap";
            case < 28:
                PlayAPiece();
                return "piece";
            case < 32:
                Game.Click(AnyPixel());
                return "tap anywhere";
            case < 42:
                Game.Drag(Aim(), dice.Next(3) == 0 ? AnyPixel() : Aim(), frames: 1 + dice.Next(12));
                isPressed = false;
                return "drag";
            case < 45:
                Game.Press(Aim());
                isPressed = true;
                return "press";
            case < 48:
                Game.MoveTo(dice.Next(2) == 0 ? Aim() : AnyPixel());
                return "move";
            case < 50:
                Game.Release();
                isPressed = false;
                return "release";
            case < 57:
                var key = dice.Next(3) == 0 ? Key.Escape : Keys[dice.Next(Keys.Length)];
                Game.Press(key);
                return $"key {key}";
            case < 58:
                Game.Type(dice.Next(2) == 0 ? "7" : "vurk\n");
                return "type";
            case < 59:
                var finger = new Touch(dice.Next(1, 3), dice.Next(2) == 0 ? Aim() : AnyPixel(), (TouchPhase)dice.Next(4));
                Game.Send(new HostEvent.Touched(finger));
                Game.Step();
                return $"finger {finger.Id} {finger.Phase}";
            case < 60:
                Game.Send(new HostEvent.StickMoved(new Vector2(dice.Next(3) - 1, dice.Next(3) - 1)));
                Game.Step();
                return "stick";
            case < 74:
                Game.Step(1 + dice.Next(dice.Next(4) == 0 ? 400 : 40));
                return "wait";
            case < 77:
                Resize();
                return $"size {size}";
            case < 80:
                isPaused = !isPaused;
                Game.SetPaused(isPaused);
                return $"paused {isPaused}";
            case < 83:
                hasFocus = !hasFocus;
                Game.SetFocus(hasFocus);
                return $"focus {hasFocus}";
            case < 85:
                JumpClock();
                return "clock";
            case < 99:
                AnswerAds();
                Game.Step();
                return "ads";
            default:
                Relaunch(scenes[dice.Next(scenes.Count)]);
                return "relaunch";
        }
    }

    // Now and then the monkey knows where a piece belongs, so that levels are won and progress is made; or it changes its
    // mind about a piece on the board, and takes it back or carries it elsewhere.
    void PlayAPiece()
    {
        if (Stage.SceneName != "Main" || TileRegion.instance is not { IsAlive: true, isReady: true } region)
        {
            Game.Step();
            return;
        }

        var waiting = region.pieces.FindAll(piece => piece.status == Piece.Status.OnBottom && !piece.isRedundant);
        var placed = region.pieces.FindAll(piece => piece.status == Piece.Status.OnBoard);
        if (placed.Count > 0 && (waiting.Count == 0 || dice.Next(2) == 0))
        {
            var taken = region.pieces.IndexOf(placed[dice.Next(placed.Count)]);
            PiecesTakenBack++;
            if (dice.Next(2) == 0)
                Game.Tap(taken);
            else
                Game.Drag(taken, region.slots.GetAt(dice.Next(region.slots.Count)).Key, settle: dice.Next(2) == 0);
        }
        else if (waiting.Count > 0)
        {
            var piece = waiting[dice.Next(waiting.Count)];
            Game.Drag(region.pieces.IndexOf(piece), piece.center, settle: dice.Next(2) == 0);
            PiecesLaid++;
        }
        else
        {
            Game.Step();
        }
    }

    void Resize()
    {
        size = dice.Next(3) == 0 ? OddSizes[dice.Next(OddSizes.Length)] : (dice.Next(1, 2400), dice.Next(1, 2400));
        Game.Resize(size.Width, size.Height);
    }

    void JumpClock()
    {
        switch (dice.Next(3))
        {
            case 0:
                // The app slept: everything comes at once when it wakes.
                Game.Time.Advance(TimeSpan.FromSeconds(dice.Next(1, 4 * 24 * 3600)));
                break;
            case 1:
                clock.Shift += TimeSpan.FromHours(dice.Next(1, 24 * 40));
                break;
            default:
                clock.Shift -= TimeSpan.FromHours(dice.Next(1, 24 * 40));
                break;
        }

        Game.Step();
    }

    // Ads mostly fail: no fill, no show, or closed before the reward.
    void AnswerAds()
    {
        var waiting = network.Loads.Where(load => !answered.Contains(load)).ToList();
        var showing = network.Loads.Select(load => load.Ad).OfType<ScriptedAd>().Where(ad => ad.Shows > 0 && !closed.Contains(ad)).ToList();
        var choice = dice.Next(4);
        if (choice < 2 && waiting.Count > 0)
        {
            var load = waiting[dice.Next(waiting.Count)];
            answered.Add(load);
            if (choice == 0)
                load.Fill();
            else
                load.Fail();
        }
        else if (choice == 2 && showing.Count > 0)
        {
            Close(showing[dice.Next(showing.Count)], dice.Next(4));
        }
        else if (network.Banners.Count > 0)
        {
            var banner = network.Banners[dice.Next(network.Banners.Count)];
            switch (dice.Next(3))
            {
                case 0:
                    banner.Arrive();
                    break;
                case 1:
                    banner.FailToLoad();
                    break;
                default:
                    banner.Touch();
                    break;
            }
        }
    }

    void Close(ScriptedAd ad, int how)
    {
        closed.Add(ad);
        switch (how)
        {
            case 0:
                ad.FailToShow();
                break;
            case 1:
                ad.Earn();
                ad.Close();
                break;
            case 2:
                ad.Touch();
                ad.Close();
                break;
            default:
                ad.Close();
                break;
        }
    }

    Vector2 AnyPixel() => new(dice.NextSingle() * Math.Max(size.Width, 1), dice.NextSingle() * Math.Max(size.Height, 1));

    // Mostly at something that takes the pointer, as a player aims; the rest anywhere.
    Vector2 Aim()
    {
        var targets = Stage.FindAll<Control>().Where(control => control.IsUsable).Select(control => control.Owner)
            .Concat(Stage.FindAll<Collider>().Where(collider => collider.IsRunning).Select(collider => collider.Owner))
            .ToList();
        if (targets.Count == 0 || dice.Next(10) == 0 || Camera.All.Count == 0)
            return AnyPixel();

        return TestGame.PixelOf(targets[dice.Next(targets.Count)]);
    }

    void Check()
    {
        ScenesSeen.Add(Stage.SceneName);
        CheckBoard();
        CheckProgress();
        wasDeveloper |= CUtils.CHEAT_MODE;
        var hints = GameState.hint.GetValue();
        if (hints < 0 && !wasDeveloper)
            Fail($"the hint balance is {hints} outside developer mode");
    }

    void CheckBoard()
    {
        if (TileRegion.instance is not { IsAlive: true } region)
            return;

        var onBoard = region.pieces.Where(piece => piece.IsAlive && piece.status == Piece.Status.OnBoard).ToList();
        var held = onBoard.SelectMany(piece => piece.boardPositions).ToList();
        if (held.Distinct().Count() != held.Count)
            Fail($"a slot is covered twice: {string.Join(' ', held.GroupBy(cell => cell).Where(cells => cells.Count() > 1).Select(cells => cells.Key))}");

        if (held.Where(cell => !region.slots.ContainsKey(cell)).ToList() is [var outside, ..])
            Fail($"a piece on the board lies off the slots, at {outside}");

        // A piece in flight has taken or given up its slots already; only a board at rest shows what it holds.
        if (region.pieces.Exists(piece => piece.IsAlive && piece.status == Piece.Status.OnTween))
            return;

        var covered = region.slots.Where(slot => slot.Value.hasCover).Select(slot => slot.Key).ToHashSet();
        if (!covered.SetEquals(held))
            Fail($"the covered slots ({string.Join(' ', covered)}) are not those of the pieces on the board ({string.Join(' ', held)})");
    }

    void CheckProgress()
    {
        if (!prefs.HasKey(ResetMark))
        {
            RecordProgress(isFresh: true);
            return;
        }

        for (var world = 1; world <= Worlds; world++)
        {
            var now = LevelController.GetUnlockLevel(world);
            if (now < progress[world])
                Fail($"the progress of world {world} fell from {progress[world]} to {now} without a reset");

            progress[world] = now;
            FurthestLevel = Math.Max(FurthestLevel, now);
        }
    }

    void RecordProgress(bool isFresh)
    {
        if (isFresh)
        {
            prefs.SetInt(ResetMark, 1);
            wasDeveloper = false;
        }

        for (var world = 1; world <= Worlds; world++)
            progress[world] = isFresh ? LevelController.GetUnlockLevel(world) : Math.Max(progress[world], LevelController.GetUnlockLevel(world));
    }

    // A player who has had enough comes back to the app, closes any ad, and presses back until the title shows.
    void FindTheWayBack()
    {
        if (isPressed)
            Game.Release();

        if (isPaused)
            Game.SetPaused(isPaused = false);

        if (!hasFocus)
            Game.SetFocus(hasFocus = true);

        // A window shrunk to nothing shows no button to press; the player makes it big enough again.
        if (size.Width < 200 || size.Height < 200)
        {
            size = (540, 960);
            Game.Resize(size.Width, size.Height);
        }

        var road = new List<string> { Stage.SceneName };
        var (answers, triedLevels) = (0, false);
        for (var press = 0; press <= MostBackPresses; press++)
        {
            foreach (var ad in network.Loads.Select(load => load.Ad).OfType<ScriptedAd>().Where(ad => ad.Shows > 0 && !closed.Contains(ad)).ToList())
                Close(ad, how: 3);

            // The loading scene answers no key; it may wait a minute for an ad that never comes, and then goes on.
            if (Stage.SceneName == "LoadingScene")
                Game.PlayUntil(() => Stage.SceneName != "LoadingScene", LongestLoadingSeconds);

            Game.Play(BackPressWait);
            if (Stage.SceneName == "TitleScene")
            {
                WaysBack++;
                return;
            }

            // A question about consent is answered, not dismissed.
            if (answers < MostBackPresses && ConsentAnswer() is { } answer)
            {
                Game.Click(answer);
                road.Add($"{Stage.SceneName}, {answer.Name}");
                (press, answers) = (press - 1, answers + 1);
                continue;
            }

            // In the puzzle, back opens the pause dialog, whose way out is its button to the levels. Something may lie over
            // that button, such as a notice of its own, so when a press of it led nowhere, back comes next.
            var tryLevels = !triedLevels && DialogController.instance?.IsDialogShowing(DialogType.Pause) == true;
            if (tryLevels && Stage.Find("LevelsButton") is { } levels)
                Game.Click(levels);
            else
                Game.Press(Key.Escape);

            triedLevels = tryLevels;

            road.Add(Stage.SceneName + (DialogController.instance?.current is { IsAlive: true } dialog ? $" with {dialog.dialogType}" : "")
                + (Stage.IsInterrupted ? ", interrupted" : "") + (TestGame.IsVeiled ? ", veiled" : "") + $", time scale {Clock.Scale}");
        }

        Fail($"{MostBackPresses} presses of back did not reach the title, by {string.Join(" > ", road)}");
    }

    SceneObject? ConsentAnswer()
    {
        string[] answers = dice.Next(2) == 0 ? ["AgreeButton", "AcceptButton", "YesButton"] : ["AgreeButton", "DeclineButton", "NoButton"];
        var asking = Stage.FindAll<GDPRDialogController>().SelectMany(dialog => dialog.Owner.Tree()).ToList();
        if (Stage.IsInterrupted)
            asking.AddRange(Stage.ActiveObjects());

        return answers.Select(answer => asking.Find(part => part.Name == answer && part.Find<Control>() is { IsUsable: true })).FirstOrDefault(found => found is not null);
    }

    [DoesNotReturn]
    void Fail(string fault) => throw new MonkeyFault(this, fault);
}
