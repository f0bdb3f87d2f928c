/*
 * Exercises PreferenceStore on real files in a temporary folder: round trips, recovery from
 * damaged or blocked files, refused access, links, and keeping a second process out. Run opens a
 * store, hands it to the test and disposes it, which writes pending changes, so a following Run
 * reads them from disk. A save keeps the file before it as prefs.previous.json; SaveLevel(1) and
 * SaveLevel(2) thus leave level 2 in prefs.json and level 1 beside it, the start of many tests.
 * Saving may end after Save returns, hence the waits, and WarningLog collects the warnings that
 * the tests count.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Threading;
using Combwright.Engine.Storage;
using Combwright.Tests.Support;

namespace Combwright.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly WarningLog warnings = new();

    string SaveFile => folder["save/prefs.json"];

    public void Dispose()
    {
        warnings.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_come_back_with_their_types_and_another_type_reads_as_missing()
    {
        // NaN and the infinities have no JSON number form, and 0.1 and the extremes show lost
        // digits. The comparison below treats NaN as equal to NaN.
        float[] floats = [1, 0.1f, float.MaxValue, float.Epsilon, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        Run(store =>
        {
            store.SetFloat("int", 1);
            // Replaces the float of the same name, since a key holds one value of one type.
            // GetFloat must then return its fallback.
            store.SetInt("int", 1);
            store.SetString("\"text\"\n", "1 \\ é 🐝\0");
            // Half of a surrogate pair has no UTF-8 form. It is not read back here; it only must
            // not spoil the file or the other entries.
            store.SetString("half a character", "\ud83d");
            for (var i = 0; i < floats.Length; i++)
                store.SetFloat($"float{i}", floats[i]);
        });

        Run(store =>
        {
            Assert.Equal((1, -1f, "none"), (store.GetInt("int"), store.GetFloat("int", -1), store.GetString("int", "none")));
            Assert.Equal("1 \\ é 🐝\0", store.GetString("\"text\"\n"));
            Assert.Equal(floats, floats.Select((_, i) => store.GetFloat($"float{i}")));
            Assert.Equal(-1, store.GetInt("float0", -1));
        });
        Assert.Empty(warnings.Lines);
    }

    [Fact]
    public void Deletions_are_saved()
    {
        // Each step opens the store anew, so what is checked comes from the file and not from
        // memory.
        SaveLevel(1);
        Run(store => store.SetInt("hints", 5));

        Run(store => store.DeleteKey("level"));
        Run(store => Assert.Equal((false, true), (store.HasKey("level"), store.HasKey("hints"))));
        Run(store => store.DeleteAll());
        Run(store => Assert.False(store.HasKey("hints")));
    }

    [Fact]
    public void A_store_that_changes_in_every_frame_still_saves_itself_within_a_second_of_frames() => Run(store =>
    {
        // 29 frames of 1/30 second make about 0.97 seconds. A delay that started again at each
        // change would never run out here, so the store must count from the first unsaved change
        // or save at intervals.
        for (var frame = 0; frame < 29; frame++)
        {
            store.SetInt("frame", frame);
            store.Tick(1 / 30.0);
        }

        // Waits while the store is still open, so the save made by disposal cannot satisfy the
        // test.
        WaitUntil(() => File.Exists(SaveFile));
    });

    [Fact]
    public void An_unchanged_store_neither_writes_nor_allocates()
    {
        SaveLevel(1);

        Run(store =>
        {
            // Setting the value already held and deleting a key that is absent must not count as
            // changes.
            store.SetInt("level", 1);
            store.DeleteKey("absent");
            // The counter covers this thread only, so Tick and Save themselves may allocate
            // nothing when there is nothing to write.
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.Tick(5);
            store.Save();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

        // A second write would have moved the first file to this name, so its absence shows that
        // only SaveLevel wrote.
        Assert.False(File.Exists(folder["save/prefs.previous.json"]));
    }

    /// <summary>
    /// Damage includes more than broken JSON: an object without its sections, a list at the root, a
    /// fraction among the ints and a null string must each condemn the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{ "ints": { "level": 2 }, "floats": {""")]
    [InlineData("""{ "ints": { "level": 2.5 }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": {}, "floats": {}, "strings": { "name": null } }""")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(SaveFile, damage);

        Run(store =>
        {
            // The file with level 2 is damaged, so the level comes from the previous file, which
            // holds 1.
            Assert.Equal((1, LoadOutcome.DamagedPreviousUsed), (store.GetInt("level"), store.Loaded));
            store.SetInt("level", 3);
        });

        // The save made after the recovery leaves a sound prefs.json, so this start reads it
        // directly.
        Run(store => Assert.Equal((3, LoadOutcome.Read), (store.GetInt("level"), store.Loaded)));
        Assert.Equal(damage, File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.Contains("prefs.json.damaged-1", Assert.Single(warnings.Lines));
    }

    [Fact]
    public void A_damaged_previous_file_beside_a_good_one_is_set_aside_before_a_save_replaces_it()
    {
        SaveLevel(1);
        SaveLevel(2);
        // The current file stays good, so loading reports Read. The next save would put level 2 at
        // this name and destroy what is there, so the damaged text has to be moved away first.
        File.WriteAllText(folder["save/prefs.previous.json"], "x");

        SaveLevel(3);

        Run(store => Assert.Equal((3, LoadOutcome.Read), (store.GetInt("level"), store.Loaded)));
        Assert.Equal("x", File.ReadAllText(folder["save/prefs.previous.json.damaged-1"]));
        Assert.Contains("prefs.previous.json.damaged-1", Assert.Single(warnings.Lines));
    }

    [Theory]
    [InlineData("prefs.json", false)]
    [InlineData("prefs.previous.json", false)]
    [InlineData("prefs.draft.json", false)]
    [InlineData("lock", false)]
    [InlineData("prefs.json", true)]
    [InlineData("prefs.previous.json", true)]
    [InlineData("prefs.draft.json", true)]
    public void A_folder_at_the_name_of_a_save_is_set_aside_with_all_it_holds_and_the_game_saves(string name, bool whileRunning)
    {
        SaveLevel(1);
        SaveLevel(2);
        void Block()
        {
            // File.Delete does nothing if the file is absent, as the draft may be, but its folder
            // must exist.
            File.Delete(folder["save/" + name]);
            Directory.CreateDirectory(folder["save/" + name]);
            File.WriteAllText(folder[$"save/{name}/kept.txt"], "mine");
        }

        if (!whileRunning)
            Block();

        Run(store =>
        {
            if (whileRunning)
                Block();

            store.SetInt("level", 3);
            store.Save();
            // Keeps the store open until the obstacle has been noticed. A folder placed before the
            // start may be reported on opening; one placed while running is met only by a later
            // write.
            WaitUntil(() => !warnings.Lines.IsEmpty);
        });

        Run(store => Assert.Equal(3, store.GetInt("level")));
        // The folder is moved as a whole, so the player's file inside it survives under the new
        // name.
        Assert.Equal("mine", File.ReadAllText(folder[$"save/{name}.damaged-1/kept.txt"]));
        Assert.Contains($"{name}.damaged-1", Assert.Single(warnings.Lines));
    }

    // A link to a device, a pipe, or more than a save can hold: reading any of them whole would never end, or wait for a
    // writer that never comes, or fill the memory.
    [Theory]
    [InlineData("prefs.json", "a link to a device without end")]
    [InlineData("prefs.previous.json", "a link to a device without end")]
    [InlineData("prefs.json", "a named pipe")]
    [InlineData("prefs.previous.json", "a named pipe")]
    [InlineData("prefs.json", "a named pipe that a writer holds open")]
    [InlineData("prefs.json", "a socket")]
    [InlineData("prefs.json", "a link to a named pipe")]
    [InlineData("prefs.json", "a file larger than any save")]
    public void What_is_no_save_at_the_name_of_one_is_set_aside_unread_and_the_game_starts_from_the_other(string name, string odd)
    {
        SaveLevel(1);
        SaveLevel(2);
        var path = folder["save/" + name];
        File.Delete(path);
        // Lives until the test ends, so a socket stays bound and a pipe keeps its writer. Make
        // returns null where nothing has to be held, which using accepts.
        using var obstacle = Make(odd, path);

        var (level, outcome) = OpenWithoutWaiting(path, store =>
        {
            store.SetInt("hints", 5);
            return (store.GetInt("level"), store.Loaded);
        });

        // With prefs.json replaced, level 1 comes from the previous file. With the previous file
        // replaced, prefs.json still gives level 2 and the outcome is an ordinary Read.
        Assert.Equal(name == "prefs.json" ? (1, LoadOutcome.DamagedPreviousUsed) : (2, LoadOutcome.Read), (level, outcome));
        Assert.Contains($"{name}.damaged-1", Assert.Single(warnings.Lines));
        var aside = new FileInfo(path + ".damaged-1");
        // A link counts as present by its target text, whatever Exists says about the thing it
        // points to.
        Assert.True(aside.Exists || aside.LinkTarget is not null);
        // The link itself must have been moved, not what it points to.
        if (odd.StartsWith("a link", StringComparison.Ordinal))
            Assert.NotNull(aside.LinkTarget);

        // The second start finds the level and the hints saved by the first, and no further
        // warning shows that nothing odd was left at either name.
        Run(store => Assert.Equal((level, 5), (store.GetInt("level"), store.GetInt("hints"))));
        Assert.Single(warnings.Lines);
    }

    [Fact]
    public void A_socket_at_the_name_of_the_lock_is_set_aside_and_the_game_saves()
    {
        SaveLevel(1);
        File.Delete(folder["save/lock"]);
        // The socket stays bound during the save and is closed only afterwards, so the store has
        // to deal with it while it is live.
        using (Make("a socket", folder["save/lock"]))
            SaveLevel(2);

        Run(store => Assert.Equal(2, store.GetInt("level")));
        Assert.Contains("lock.damaged-1", Assert.Single(warnings.Lines));
    }

    [Fact]
    public void With_no_good_file_the_store_starts_empty_and_every_damaged_one_is_kept()
    {
        SaveLevel(1);
        // Takes the first number, so the newly damaged file must choose another and not overwrite
        // this one.
        File.WriteAllText(SaveFile + ".damaged-1", "a");
        File.WriteAllText(SaveFile, "b");
        File.WriteAllText(folder["save/prefs.previous.json"], "c");

        Run(store => Assert.Equal((false, LoadOutcome.DamagedStartingAfresh), (store.HasKey("level"), store.Loaded)));

        // Sorting by content makes the order in which the folder lists its files irrelevant. One
        // warning covers both files set aside in this start.
        Assert.Equal(["a", "b", "c"], Directory.GetFiles(folder["save"], "*damaged*").Select(File.ReadAllText).Order());
        Assert.Single(warnings.Lines);
    }

    // Copied as another account, say: not damaged, only closed to this one. A save written over it would take the place of
    // every win in it, so nothing is written, and the next start that may read it has them all.
    [Theory]
    [InlineData("save/prefs.json", LoadOutcome.FileRefused, 0)]
    [InlineData("save/prefs.previous.json", LoadOutcome.FileRefused, 2)]
    [InlineData("save", LoadOutcome.FolderRefused, 0)]
    [SupportedOSPlatform("linux")]
    public void A_save_that_the_account_may_not_read_is_left_untouched_and_nothing_is_written_until_it_may(
        string closed, LoadOutcome outcome, int levelSeen)
    {
        SaveLevel(1);
        SaveLevel(2);
        var before = SaveFolderAsItStands();
        var mode = File.GetUnixFileMode(folder[closed]);
        // Takes every right away from the file or the folder; the mode read before is put back in
        // the finally block, since the later checks must read the folder again.
        File.SetUnixFileMode(folder[closed], UnixFileMode.None);
        (LoadOutcome, string?, int, bool) seen;
        try
        {
            // Root reads files whatever their mode, so under such an account mode None alone would
            // prove nothing.
            seen = WithoutOverridingRights.Run(() =>
            {
                using var store = PreferenceStore.Open(folder.Path);
                var level = store.GetInt("level");
                store.SetInt("level", 3);
                store.Save();
                // Waits out the write that Save may have begun, so the folder is compared after
                // any attempt and not before it.
                store.WaitUntilWritten();
                return (store.Loaded, store.Refusing, level, store.CannotSave);
            });
        }
        finally
        {
            File.SetUnixFileMode(folder[closed], mode);
        }

        // A closed prefs.json gives level 0 and not the 1 of the previous file: a refused file is
        // not treated as damaged, so there is no falling back. With only the previous file closed,
        // level 2 is still read, yet saving stays off.
        Assert.Equal((outcome, folder[closed], levelSeen, true), seen);
        Assert.Equal(before, SaveFolderAsItStands());
        Assert.Contains(warnings.Lines, line => line.Contains($"{folder[closed]} cannot be read, for its access rights do not allow it", StringComparison.Ordinal));
        Assert.DoesNotContain(warnings.Lines, line => line.Contains("damaged", StringComparison.Ordinal));
        // When the whole folder is closed, the warnings speak of the folder and not of the files
        // in it, apart from the line that says where values are not being saved to.
        if (closed == "save")
            Assert.DoesNotContain(warnings.Lines, line => line.Contains("prefs.", StringComparison.Ordinal) && !line.Contains("saved to", StringComparison.Ordinal));

        Run(store => Assert.Equal((2, LoadOutcome.Read), (store.GetInt("level"), store.Loaded)));
    }

    [Fact]
    public void A_disk_that_refuses_gives_one_warning_and_keeps_the_last_save()
    {
        SaveLevel(1);

        Run(store =>
        {
            TakeAwayTheSaveFolder();
            FailToSaveLevel(store, 2);
            // Changes the value again after the failed save, so disposal has another reason to
            // write. That attempt fails as well and must not add a second warning.
            store.SetInt("level", 3);
        });

        GiveBackTheSaveFolder();
        Run(store => Assert.Equal(1, store.GetInt("level")));
        Assert.Single(warnings.Lines);
    }

    [Fact]
    public void A_refused_save_is_made_up_for_when_the_disk_recovers()
    {
        Run(store =>
        {
            TakeAwayTheSaveFolder();
            FailToSaveLevel(store, 2);
            // Level 2 is still unsaved at this point. Disposal at the end of Run writes it, now
            // that the folder is back.
            GiveBackTheSaveFolder();
        });

        Run(store => Assert.Equal(2, store.GetInt("level")));
    }

    [Theory]
    [InlineData("prefs.draft.json")]
    [InlineData("prefs.json")]
    [InlineData("prefs.previous.json")]
    [InlineData("lock")]
    public void A_save_goes_through_no_link_in_the_save_folder(string linked)
    {
        var elsewhere = folder["elsewhere.txt"];
        File.WriteAllText(elsewhere, "mine");
        SaveLevel(1);
        SaveLevel(2);
        File.Delete(folder["save/" + linked]);
        File.CreateSymbolicLink(folder["save/" + linked], elsewhere);

        // Saves twice, because the second save also moves prefs.json to the previous name and so
        // passes over each of the names once more with the files of the first in place.
        SaveLevel(3);
        SaveLevel(4);

        Assert.Equal("mine", File.ReadAllText(elsewhere));
        // A link that reads as a damaged save is set aside as it stands, and nothing is written through it there either.
        var written = Directory.GetFiles(folder["save"]).Where(file => !file.Contains(".damaged-", StringComparison.Ordinal));
        Assert.All(written, file => Assert.Null(new FileInfo(file).LinkTarget));
        Run(store => Assert.Equal(4, store.GetInt("level")));
    }

    // A player who keeps the data elsewhere leaves a link at the save folder's name, and it is followed on purpose.
    [Fact]
    public void A_save_folder_that_is_a_link_is_followed_and_stays_a_link()
    {
        Directory.CreateDirectory(folder["elsewhere"]);
        Directory.CreateSymbolicLink(folder["save"], folder["elsewhere"]);

        SaveLevel(1);
        SaveLevel(2);

        Run(store => Assert.Equal(2, store.GetInt("level")));
        // The draft is gone once a save is complete, and the lock file stays behind after the
        // store is closed.
        Assert.Equal(["lock", "prefs.json", "prefs.previous.json"], Directory.GetFiles(folder["elsewhere"]).Select(Path.GetFileName).Order());
        Assert.NotNull(new DirectoryInfo(folder["save"]).LinkTarget);
        Assert.Empty(warnings.Lines);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_one_warning_and_a_working_store()
    {
        // A file holds the name of the save folder, so creating the folder fails from the start.
        // The store must still keep values in memory, and disposal must not repeat the warning.
        File.WriteAllText(folder["save"], "in the way");

        Run(store =>
        {
            FailToSaveLevel(store, 2);
            Assert.Equal(2, store.GetInt("level"));
        });

        Assert.Single(warnings.Lines);
    }

    [Fact]
    public void A_saving_process_keeps_other_copies_out_and_leaves_a_whole_store_whenever_it_is_killed()
    {
        const int kills = 15;
        const int entryCount = 3000;
        var program = Path.Combine(AppContext.BaseDirectory, "Combwright.SaveLoop.dll");
        var lastGeneration = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            // For a file that does not exist this returns a date in 1601, so in the first round
            // the wait below ends as soon as the file appears.
            var lastWrite = File.GetLastWriteTimeUtc(SaveFile);
            var start = new ProcessStartInfo("dotnet", [program, folder.Path, $"{entryCount}"]) { RedirectStandardInput = true };
            using var saver = Process.Start(start)!;
            try
            {
                // A newer time proves that this saver has opened the store and written at least
                // once, so the folder is in use when the next line tries it.
                WaitUntil(() => File.GetLastWriteTimeUtc(SaveFile) > lastWrite);
                Assert.Throws<DataFolderInUseException>(() => PreferenceStore.Open(folder.Path));

                // Each kill lands at another point of a save.
                Thread.Sleep(kill);
            }
            finally
            {
                // Ends the process without any cleaning up. The wait matters too: until the
                // process is gone it may still hold the folder, and opening it below would fail.
                saver.Kill();
                saver.WaitForExit();
            }

            using var store = PreferenceStore.Open(folder.Path);
            // All 3000 entries must carry one and the same number. Entries from two different
            // saves in one file would give two distinct values and fail Single.
            var generation = Assert.Single(Enumerable.Range(0, entryCount).Select(i => store.GetInt($"entry{i}")).Distinct());
            // The number has to grow from round to round. Missing entries read as 0, so a store
            // that came up empty fails here even in the first round.
            Assert.True(generation > lastGeneration);
            Assert.Empty(warnings.Lines);
            lastGeneration = generation;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_stays_out_when_the_lock_file_is_deleted_or_the_runtime_is_told_not_to_lock(bool lockingDisabled)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Combwright.SaveLoop.dll"), folder.Path, "1"])
        {
            RedirectStandardInput = true,
        };
        // This setting makes .NET skip its own file locks on Unix, so keeping a second copy out
        // may not depend on them alone.
        if (lockingDisabled)
            start.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";

        using var saver = Process.Start(start)!;
        try
        {
            WaitUntil(() => File.Exists(SaveFile));
            // On Unix the name can go while the file is held open. A second copy would then create
            // a new file there and could lock it, so a lock on that file alone would not keep it
            // out.
            File.Delete(folder["save/lock"]);

            Assert.Throws<DataFolderInUseException>(() => PreferenceStore.Open(folder.Path));
        }
        finally
        {
            saver.Kill();
            saver.WaitForExit();
        }

        // The lock goes with the process that held it.
        Run(store => Assert.True(store.HasKey("entry0")));
    }

    [Fact]
    public void A_store_that_cannot_open_keeps_the_folder_free_for_the_next()
    {
        // The inner attempt fails while the outer store is open. Once that is disposed the folder
        // must open again, which it would not if the failed attempt had kept hold of anything.
        using (PreferenceStore.Open(folder.Path))
            Assert.Throws<DataFolderInUseException>(() => PreferenceStore.Open(folder.Path));

        Run(store => store.SetInt("level", 1));
        Run(store => Assert.Equal(1, store.GetInt("level")));
    }

    // The names in the save folder with what each holds.
    string[] SaveFolderAsItStands() =>
        [.. Directory.GetFiles(folder["save"]).Order(StringComparer.Ordinal).Select(file => $"{Path.GetFileName(file)}: {File.ReadAllText(file)}")];

    /// <summary>
    /// Disposal also happens when play throws, so a failed assertion does not leave the folder in
    /// use.
    /// </summary>
    void Run(Action<PreferenceStore> play)
    {
        using var store = PreferenceStore.Open(folder.Path);
        play(store);
    }

    /// <summary>
    /// Each call is a full start, change and shutdown, so two calls with different levels make two
    /// saves and the first becomes the previous file.
    /// </summary>
    void SaveLevel(int level) => Run(store => store.SetInt("level", level));

    // While the store runs, a file takes the place of its folder, so that nothing there can be written.
    void TakeAwayTheSaveFolder()
    {
        Directory.Move(folder["save"], folder["save.away"]);
        File.WriteAllText(folder["save"], "in the way");
    }

    void GiveBackTheSaveFolder()
    {
        // The file in the way must go first, since Directory.Move does not replace what stands at
        // its target.
        File.Delete(folder["save"]);
        Directory.Move(folder["save.away"], folder["save"]);
    }

    // Should the store wait on a pipe after all, a writer lets it go, so that the test fails rather than hangs.
    T OpenWithoutWaiting<T>(string path, Func<PreferenceStore, T> play)
    {
        // Runs apart from the test's thread, because a thread blocked in opening a pipe cannot be
        // cancelled.
        var opening = Task.Run(() =>
        {
            using var store = PreferenceStore.Open(folder.Path);
            return play(store);
        });
        if (!opening.Wait(TimeSpan.FromMinutes(1)))
        {
            // Opening a pipe for reading blocks until a writer comes, so opening it for writing
            // here releases the stuck thread.
            using (new FileStream(path, FileMode.Open, FileAccess.Write))
                Assert.Fail($"Opening the store waited on {path}.");
        }

        return opening.Result;
    }

    // What must live as long as the odd thing does, if anything.
    static IDisposable? Make(string odd, string path)
    {
        switch (odd)
        {
            case "a link to a device without end":
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case "a named pipe":
                MakePipe(path);
                return null;
            case "a named pipe that a writer holds open":
                MakePipe(path);

                // Read and write, so that opening it waits for no reader.
                return new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            case "a link to a named pipe":
                // The pipe gets a name of its own beside the path, which is left free for the
                // link.
                MakePipe(path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                return null;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Bind creates the socket's file, so the path must not exist yet.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case "a file larger than any save":
                // Sets the length to 64 << 20, that is 67,108,864 bytes, without writing any data.
                using (var large = File.Create(path))
                    large.SetLength(64 << 20);

                return null;
            default:
                // A misspelt name in the test data fails here and does not run the test without an
                // obstacle.
                throw new ArgumentException(odd, nameof(odd));
        }
    }

    /// <summary>
    /// C# has no octal literals, so the mode is parsed: 600 in base 8 is 384, read and write for
    /// the owner only. mkfifo returns 0 when it succeeds.
    /// </summary>
    static void MakePipe(string path) => Assert.Equal(0, mkfifo(path, Convert.ToUInt32("600", 8)));

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>
    /// Needs an empty warning log at the call. A line already there would end the wait at once,
    /// before this save has been tried.
    /// </summary>
    void FailToSaveLevel(PreferenceStore store, int level)
    {
        store.SetInt("level", level);
        store.Save();
        WaitUntil(() => !warnings.Lines.IsEmpty);
    }

    /// <summary>
    /// Returns as soon as the condition holds; the minute is only the limit after which the test
    /// fails.
    /// </summary>
    static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));
}
