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
/// moves the clocks, lets ads fail and kills the game, over every scene in turn, and checks after every frame that the game
/// still holds together. The save lives on the disk, as the player's does. The same seed and count give the same events,
/// so a fault it finds can be played again.
/// </summary>
public sealed class Monkey : IDisposable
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
    const int KillAfterWinEvery = 2;
    const double LatestKillAfterAWin = 2.5;
    const int MostBackPresses = 10;
    const double BackPressWait = 1.5;
    const double LongestLoadingSeconds = 65;

    // A killed game may lose what it had not saved yet, and it promises no more than the last second of it.
    static readonly TimeSpan MostLostToAKill = TimeSpan.FromSeconds(1);

    // Set by the monkey and wiped only by a reset, which is the one thing that may take progress away.
    const string ResetMark = "monkey.beforeReset";

    // F1 is the developer's key that stops game time, and every fade with it, until F2; a player has no use for it.
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.F1))];

    static readonly (int Width, int Height)[] OddSizes = [(0, 0), (1, 1), (0, 960), (540, 0), (2, 2000), (2000, 2), (320, 240)];

    readonly Random dice;
    readonly List<string> scenes;
    readonly TempFolder disk = new();
    readonly int[] progress = new int[Worlds + 1];
    readonly Dictionary<(int World, int Level), int> wins = [];
    readonly List<(DateTimeOffset At, int[] Unlocked, Dictionary<(int, int), int> Wins)> history = [];
    readonly Queue<string> recent = [];
    readonly List<string> trail = [];
    readonly HashSet<AdLoad> answered = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<ScriptedAd> closed = new(ReferenceEqualityComparer.Instance);

    TestGame? game;
    PreferenceStore prefs = null!;
    string dataFolder = "";
    int kills;
    MainController? watchedLevel;
    bool wasComplete;
    int winsBefore;
    bool wasKilled;
    bool killSoon;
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

    /// <summary>How many times the game was killed, and started again from what it had written.</summary>
    public int Kills => kills;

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
        $"seed {Seed}: {EventIndex} events, {launches} launches, {kills} kills, {WaysBack} ways back to the title, {ScenesSeen.Count} scenes seen, "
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
        using var monkey = new Monkey(seed, scenes ?? ListedScenes());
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

    public void Dispose()
    {
        // A fault leaves the game as it was; its store must still let go of the folder before the folder goes.
        game = null;
        prefs?.Dispose();
        disk.Dispose();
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

            // A win is when a kill costs most, so some come soon after one, while the board still sweeps.
            if (killSoon)
            {
                killSoon = false;
                Game.Play(dice.NextDouble() * LatestKillAfterAWin);
                Relaunch(scenes[dice.Next(scenes.Count)], kill: true);
            }

            if (EventIndex % TrailEvery == 0)
                trail.Add($"{EventIndex} {Stage.SceneName}: {string.Join(" | ", TestGame.Texts())}");

            if (EventIndex % WayBackEvery == WayBackEvery - 1 && IsOnTheLiveRoad)
                FindTheWayBack();
        }

        game?.Dispose();
        game = null;
    }

    // Half the time the app is closed as a player closes it, and must come back with everything; the rest it is killed,
    // and comes back with what it had written by then.
    void EndTheGame(bool? kill)
    {
        if (game is null)
        {
            OpenStore(Path.Combine(disk.Path, "0"));
            return;
        }

        if (!(kill ?? dice.Next(2) == 1))
        {
            game.Quit();
            game.Dispose();
            prefs.Dispose();
            OpenStore(dataFolder);
            CheckNothingLost(DateTimeOffset.MaxValue);
            return;
        }

        // The disk is let catch up with what it was handed, so that only the game's own delay to save counts.
        prefs.WaitUntilWritten();
        var killedAt = game.Time.GetUtcNow();
        var survivor = Path.Combine(disk.Path, $"{++kills}");
        Directory.CreateDirectory(Path.Combine(survivor, "save"));
        foreach (var file in Directory.GetFiles(Path.Combine(dataFolder, "save"), "prefs*.json"))
            File.Copy(file, Path.Combine(survivor, "save", Path.GetFileName(file)));

        game.Dispose();
        prefs.Dispose();
        Directory.Delete(dataFolder, recursive: true);
        OpenStore(survivor);
        CheckNothingLost(killedAt - MostLostToAKill);
        wasKilled = true;
    }

    void OpenStore(string folder)
    {
        dataFolder = folder;
        prefs = PreferenceStore.Open(folder);
    }

    // What the game held at the given moment must have come back.
    void CheckNothingLost(DateTimeOffset moment)
    {
        if (!prefs.HasKey(ResetMark) || history.FindLast(entry => entry.At <= moment) is not { Unlocked: not null } held)
            return;

        using var reading = TestGame.Empty(new Setup { Prefs = prefs });
        for (var world = 1; world <= Worlds; world++)
        {
            if (LevelController.GetUnlockLevel(world) < held.Unlocked[world])
                Fail($"a relaunch lost the unlock of world {world}: {LevelController.GetUnlockLevel(world)}, where it had been {held.Unlocked[world]}");
        }

        foreach (var ((world, level), count) in held.Wins)
        {
            if (LevelManager.GetNumberOfWins(world, level) < count)
                Fail($"a relaunch lost wins of level {world}-{level}: {LevelManager.GetNumberOfWins(world, level)} of {count}");
        }
    }

    void Relaunch(string scene, bool? kill = null)
    {
        EndTheGame(kill);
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
        // Each launch has a clock of its own, so what it is asked to keep is counted from its start.
        (watchedLevel, wasComplete) = (null, false);
        history.Clear();
        RecordProgress(isFresh: !prefs.HasKey(ResetMark));
        game.AfterEveryFrame = Check;
        Check();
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

        var covered = region.slots.Where(slot => slot.Value.hasCover).Select(slot => slot.Key).ToHashSet();
        if (!covered.IsSupersetOf(held))
            Fail($"a piece on the board lies on slots that are free: {string.Join(' ', held.Except(covered))}");

        // A piece that glides onto the board has taken the slots that it will rest on, and those alone are covered without
        // a piece on them.
        var inFlight = region.pieces.Where(piece => piece.IsAlive && piece.status == Piece.Status.OnTween).ToList();
        var taken = inFlight.Where(piece => piece.matches.Count == piece.tiles.Count).SelectMany(piece => piece.matches).Select(slot => slot.position);
        var unexplained = covered.Except(held).Except(taken).ToList();
        if (unexplained.Count > 0 || (inFlight.Count == 0 && !covered.SetEquals(held)))
            Fail($"the covered slots ({string.Join(' ', covered)}) are not those of the pieces on the board ({string.Join(' ', held)})");

        CheckCompletion(covered.Count == region.slots.Count && covered.SetEquals(held));
    }

    // The moment the board is complete, the game shows it, and the win must be stored by then.
    void CheckCompletion(bool isComplete)
    {
        if (Stage.SceneName != "Main" || MainController.instance is not { IsAlive: true } main)
            return;

        var stored = LevelManager.GetNumberOfWins(main.world, main.level);
        if (main != watchedLevel)
            (watchedLevel, wasComplete, winsBefore) = (main, isComplete, stored);

        if (isComplete && !wasComplete)
        {
            if (stored <= winsBefore)
                Fail($"level {main.world}-{main.level} was complete, but its win was not stored: {stored} wins");

            winsBefore = wins[(main.world, main.level)] = stored;
            Remember();
            killSoon = dice.Next(KillAfterWinEvery) == 0;
        }

        wasComplete = isComplete;
    }

    void CheckProgress()
    {
        if (!prefs.HasKey(ResetMark))
        {
            RecordProgress(isFresh: true);
            return;
        }

        var changed = false;
        for (var world = 1; world <= Worlds; world++)
        {
            var now = LevelController.GetUnlockLevel(world);
            if (now < progress[world])
                Fail($"the progress of world {world} fell from {progress[world]} to {now} without a reset");

            changed |= now != progress[world];
            progress[world] = now;
            FurthestLevel = Math.Max(FurthestLevel, now);
        }

        if (changed)
            Remember();
    }

    void RecordProgress(bool isFresh)
    {
        if (isFresh)
        {
            prefs.SetInt(ResetMark, 1);
            wasDeveloper = false;
            wins.Clear();
            history.Clear();
        }

        // After a kill, what came back was checked against what had to: from there on, it is what may not fall.
        var isStored = isFresh || wasKilled;
        wasKilled = false;
        for (var world = 1; world <= Worlds; world++)
            progress[world] = isStored ? LevelController.GetUnlockLevel(world) : Math.Max(progress[world], LevelController.GetUnlockLevel(world));

        foreach (var (world, level) in wins.Keys.ToList())
            wins[(world, level)] = isStored ? LevelManager.GetNumberOfWins(world, level) : Math.Max(wins[(world, level)], LevelManager.GetNumberOfWins(world, level));

        Remember();
    }

    // What the game holds now, and since when: a kill may take away only the last second of it.
    void Remember()
    {
        var now = game?.Time.GetUtcNow() ?? DateTimeOffset.MinValue;
        history.Add((now, [.. progress], new Dictionary<(int, int), int>(wins)));

        // Only the newest state older than a second can still be asked for, beside those that are younger.
        var stale = history.FindLastIndex(entry => entry.At <= now - MostLostToAKill);
        if (stale > 0)
            history.RemoveRange(0, stale);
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
