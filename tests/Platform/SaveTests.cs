/*
 * Checks that saved preferences outlive damage, failing disks and kills. Each Open stands for a
 * launch on the same temporary folder, and disposing the Autosave writes what changed, so tests
 * write in one launch and read in the next. Spoil prepares the bad states of the main file,
 * StoppingDisk makes a chosen disk step fail, and SlowFile holds a save back. The launches of a
 * test share one health and one list of faults, so their order matters to what those hold.
 */
using Microsoft.Win32.SafeHandles;
using Slipline.Game.Frontend;

namespace Slipline.Tests.Platform;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The folder belongs to one test case, since xUnit makes a new instance for each, and Dispose
    /// removes it with whatever the case left there.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("slipline-");
    private readonly List<string> faults = [];
    private readonly SaveHealth health = new();

    private string SavePath => Path.Combine(folder.FullName, Autosave.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void KeysAndValuesSurviveExactly()
    {
        // The block must end before the second launch, because disposal is what writes the file.
        using (var first = Open())
        {
            first.Preferences.Write(Keys.TutorialRaceContinued, true);
            first.Preferences.Write(Keys.SharedSteeringAngle, 32.1f);
        }
        using var second = Open();

        Assert.Equal((true, 32.1f),
            (second.Preferences.Read(Keys.TutorialRaceContinued), second.Preferences.Read(Keys.SharedSteeringAngle)));
        // A bool is stored as the int 1, and key names must appear in the file unescaped, even
        // with letters such as ı and >. White space is dropped so that the layout of the JSON does
        // not matter.
        Assert.Equal(
            """{"ints":{"TutorialYarısOynandıContinue":1},"floats":{"steerangle11>":32.1}}""",
            string.Concat(File.ReadAllText(SavePath).Where(letter => !char.IsWhiteSpace(letter))));
    }

    /// <summary>
    /// The cases include JSON that is cut short, a root that is not an object, a missing "floats",
    /// text or a fraction where an int belongs, and 1e99, which is beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"TotalCoins": 5""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"ints": {}}""")]
    [InlineData("""{"ints": {"TotalCoins": "lots"}, "floats": {}}""")]
    [InlineData("""{"ints": {"TotalCoins": 1.5}, "floats": {}}""")]
    [InlineData("""{"ints": {}, "floats": {"skormilli": 1e99}}""")]
    public void ADamagedSaveIsKeptAsideAndTheLastGoodCopyIsUsed(string damaged)
    {
        SaveMoney(700);
        // The second round shows that the launch after the first damage left a good copy to fall
        // back on again, and that the next damaged file gets its own number instead of replacing
        // the first.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, damaged);
            Assert.Equal(700, SavedMoney());
            Assert.Equal(damaged, File.ReadAllText($"{SavePath}.damaged-{time}"));
        }
        // The last launch finds a good main file, so it adds no third fault.
        Assert.Equal((700, 2), (SavedMoney(), faults.Count));
    }

    [Fact]
    public void ADamagedSaveWithoutAGoodCopyStartsAfresh()
    {
        File.WriteAllText(SavePath, "not a save");
        Assert.Equal(0, SavedMoney());
        Assert.Equal("not a save", File.ReadAllText($"{SavePath}.damaged-1"));
    }

    [Fact]
    public void AFailingDiskIsReportedOnceLeavesTheOldSaveAndIsTriedAgain()
    {
        SaveMoney(700);
        // A folder with the name of the temporary file keeps a save from creating that file.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        using (var autosave = Open())
        {
            autosave.Preferences.Write(Keys.Money, 900);
            autosave.SaveNow();
            // SaveNow and this Dispose both fail, yet one fault is reported. The unsaved 900 is
            // kept, and the second Dispose, at the end of the block, writes it once the obstacle
            // is gone.
            autosave.Dispose();
            Assert.Equal(700, SavedMoney());
            Assert.Single(faults);
            obstacle.Delete();
        }
        Assert.Equal(900, SavedMoney());
    }

    [Fact]
    public void ASaveHoldsTheMomentAtWhichItWasTaken()
    {
        var disk = new SlowFile();
        using var autosave = new Autosave(disk, TimeProvider.System);
        autosave.Preferences.Write(Keys.Money, 1);
        // The save blocks in SlowFile until Ready is set, so it must run off this thread or the
        // test would hang here. Money changes to 2 while the first save is held, and that save
        // must still contain 1.
        autosave.Update();
        autosave.Preferences.Write(Keys.Money, 2);
        autosave.Update();
        disk.Ready.Set();
        // Disposal waits for the outstanding saves, so the list is complete when it is read.
        autosave.Dispose();
        Assert.Equal([1, 2], disk.Saved.Select(content => PreferencesJson.Parse(content)!.Ints[Keys.Money.Name]));
    }

    [Fact]
    public void OneCopyOfTheGameHoldsAFolderAtATime()
    {
        // The first claim is held until the end of the using statement, so the second gets null.
        // Once it is released, the folder can be claimed again.
        using (SaveFolder.TryClaim(folder.FullName, faults.Add))
            Assert.Null(SaveFolder.TryClaim(folder.FullName, faults.Add));
        using var later = SaveFolder.TryClaim(folder.FullName, faults.Add);
        Assert.True(later?.CanBeWritten);
    }

    [Fact]
    public void AFolderThatCannotBeMadeStillLetsTheGameRun()
    {
        // A file stands where the parent folder would be, so the folder cannot be created. The
        // claim is still an object and not null, its saves return false, and the failed save adds
        // no second fault.
        File.WriteAllText(SavePath, "a file where the folder should be");
        using var blocked = SaveFolder.TryClaim(Path.Combine(SavePath, "inside"), faults.Add)!;
        Assert.Equal((false, false), (blocked.CanBeWritten, blocked.OpenFile("any").Save([1])));
        Assert.Single(faults);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    [InlineData("unreadable")]
    [InlineData("damaged")]
    [InlineData("impossible")]
    public void WithoutAGoodFileTheGameGoesOnFromAGoodSpareAndKeepsIt(string main)
    {
        // One save is enough to leave a good spare beside the main file, which the launches below
        // rely on.
        SaveMoney(700);
        var disk = Spoil(main);
        using (var autosave = Open(disk))
        {
            Assert.Equal(700, autosave.Preferences.Read(Keys.Money));
            // This is read before the later launch, which reports to the same health.
            Assert.Contains("last good copy", health.FoundAtLaunch);
            autosave.Preferences.Write(Keys.Gold, 3);
        }
        using (var later = Open())
            Assert.Equal((700, 3), (later.Preferences.Read(Keys.Money), later.Preferences.Read(Keys.Gold)));
        // Whatever stood in the main file's place is set aside, even a folder or a file that
        // cannot be read, so the search covers folders too. Only "missing" leaves nothing to set
        // aside.
        Assert.Equal(main != "missing", Directory.GetFileSystemEntries(folder.FullName, "*.damaged-1").Length == 1);
        Assert.Null(health.NotSaving);
    }

    [Fact]
    public void WithoutAnyGoodCopyOnlyTheImpossibleValuesGoBackToTheirDefaults()
    {
        // No spare exists here, so the good values have to be rescued from the bad file itself.
        // Coins of -5, car 43 and 7 for tselectedenginem3 are impossible and go. The same 7 stays
        // under tselectedenginem12, a key without that limit, and the 6 for selectedenginem3 stays
        // as well.
        File.WriteAllText(SavePath, """
            {"ints": {"TotalCoins": -5, "TotalGameGolds": 4, "selectedcar": 43, "tselectedenginem3": 7, "tselectedenginem12": 7,
            "selectedenginem3": 6}, "floats": {}}
            """);
        using var autosave = Open();
        var saved = autosave.Preferences;
        Assert.Equal((0, 4, false, 0, 7, 6), (saved.Read(Keys.Money), saved.Read(Keys.Gold), saved.Has(Keys.SelectedCar.Number),
            saved.Read(Keys.TurboButton[new(3)]), saved.Read(new IntKey("tselectedenginem12")), saved.Read(Keys.EngineButton[new(3)])));
        Assert.Contains("back at their defaults", health.FoundAtLaunch);
        // The file as it was found is kept aside, with the values that were dropped.
        Assert.Contains("-5", File.ReadAllText($"{SavePath}.damaged-1"));
    }

    /// <summary>
    /// The cases sit at the edges of the ranges: cars run from 1 to 42, tselectedenginem11 goes up
    /// to 6 and gselectedenginem1 up to 4. A key without a rule accepts anything tried here, even
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("TotalCoins", 0, true)]
    [InlineData("TotalCoins", -1, false)]
    [InlineData("TotalGameGolds", -1, false)]
    [InlineData("selectedcar", 42, true)]
    [InlineData("selectedcar", 0, false)]
    [InlineData("selectedcar", 43, false)]
    [InlineData("tselectedenginem11", 6, true)]
    [InlineData("tselectedenginem11", 7, false)]
    [InlineData("gselectedenginem1", 4, true)]
    [InlineData("gselectedenginem1", 5, false)]
    [InlineData("lselectedenginem2", -1, false)]
    [InlineData("somethingelse", -1, true)]
    public void OnlyValuesTheGameCanHaveWrittenAreGood(string key, int value, bool possible) =>
        Assert.Equal(possible, PossibleValues.Holds(key, value));

    /// <summary>
    /// Stops the game at each step of a launch's recovery and of a save in turn, as a kill would or as a failing disk does, and
    /// launches again from what is on the disk: the save is always the old or the new, whole.
    /// </summary>
    [Theory]
    [InlineData("good", true)]
    [InlineData("good", false)]
    [InlineData("missing", true)]
    [InlineData("missing", false)]
    [InlineData("a folder", true)]
    [InlineData("damaged", true)]
    [InlineData("damaged", false)]
    [InlineData("impossible", true)]
    public void EveryStepCanBeStoppedWithoutLoss(string main, bool killed)
    {
        // Each round stops one step later than the last. If a launch and its save take n steps,
        // round n + 1 meets no stop, must end with 900 saved, and finishes the test.
        for (int step = 1; ; step++)
        {
            // The rounds share one folder, so it is emptied first. The cast gives the conditional
            // a delegate type, which two bare lambdas would not have.
            foreach (string entry in Directory.GetFileSystemEntries(folder.FullName))
                (Directory.Exists(entry) ? (Action)(() => Directory.Delete(entry, recursive: true)) : () => File.Delete(entry))();
            SaveMoney(700);
            if (main != "good")
                Spoil(main);

            var disk = new StoppingDisk(step, killed);
            try
            {
                // The stop can come during Open or during the disposal at the end of the try
                // block, where 900 is written. A kill may arrive wrapped in an AggregateException.
                // A plain IOException is not caught here, so the save code has to handle it or the
                // test fails.
                using var autosave = Open(disk);
                Assert.Equal(700, autosave.Preferences.Read(Keys.Money));
                autosave.Preferences.Write(Keys.Money, 900);
            }
            catch (AggregateException stop) when (stop.InnerException is StoppingDisk.Killed)
            {
            }
            catch (StoppingDisk.Killed)
            {
            }
            // Read back through the real disk, as the next launch would. Any other value, such as
            // 0, means that both copies were lost.
            Assert.Contains(SavedMoney(), (int[])[700, 900]);
            if (disk.Steps < step)
            {
                Assert.Equal(900, SavedMoney());
                return;
            }
        }
    }

    [Fact]
    public void TheNoticeSaysWhyNothingIsSavedUntilASaveGetsThrough()
    {
        SaveMoney(700);
        Spoil("damaged");
        // A stopAt of 0 is never reached, so the steps fail through Fault alone, until the test
        // clears it.
        var disk = new StoppingDisk(stopAt: 0, killed: false) { Fault = new IOException("No space left on device", 28) };
        using var autosave = Open(disk);
        autosave.Preferences.Write(Keys.Money, 5);
        autosave.SaveNow();
        autosave.SaveNow();
        Assert.Equal("Progress is not being saved: the disk is full", health.NotSaving);
        // The main file is damaged, so the spare is the one good copy. Failed saves must leave it
        // as it was.
        Assert.Equal(700, PreferencesJson.Parse(File.ReadAllBytes($"{SavePath}.spare"))!.Ints[Keys.Money.Name]);
        disk.Fault = null;
        autosave.SaveNow();
        autosave.SaveNow();
        Assert.Null(health.NotSaving);
        Assert.Equal(5, SavedMoney());
        // The exact list shows that no temporary file stays behind. Ordinal order keeps the
        // comparison independent of the culture.
        Assert.Equal(["preferences.json", "preferences.json.damaged-1", "preferences.json.spare"],
            Directory.GetFiles(folder.FullName).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFileThatCannotBeReadWithoutAGoodSpareIsNeverSavedOver()
    {
        File.WriteAllText(SavePath, """{"ints": {"TotalCoins": 800}, "floats": {}}""");
        // There is no spare, so the file's content is unknown to this launch and saving would
        // destroy it. The real disk can still read the 800 afterwards.
        using (var autosave = Open(new StoppingDisk(stopAt: 0, killed: false) { Unreadable = SavePath }))
        {
            autosave.Preferences.Write(Keys.Money, 5);
            Assert.Equal("Progress is not being saved: preferences.json cannot be read", health.NotSaving);
        }
        Assert.Equal(800, SavedMoney());
    }

    /// <summary>
    /// The cases are a path that is a file, a path below a file, a name of 300 letters, and a path
    /// whose folders do not exist yet but can be made, which gives null.
    /// </summary>
    [Theory]
    [InlineData("file", "it is a file")]
    [InlineData("file/inside", "is a file")]
    [InlineData("{long}", "too long")]
    [InlineData("new/folder", null)]
    public void APathThatCanNeverBeAFolderIsTold(string path, string? reason)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "file"), "");
        string? said = SaveFolder.WhyNotAFolder(Path.Combine(folder.FullName, path.Replace("{long}", new string('x', 300))));
        if (reason is null)
            Assert.Null(said);
        else
            Assert.Contains(reason, said);
    }

    /// <summary>
    /// Passing PossibleValues.Holds makes a launch judge the values as well as the JSON.
    /// </summary>
    private Autosave Open(IDisk? disk = null) =>
        new(new SavedFile(SavePath, disk ?? FileDisk.Instance, health, faults.Add), TimeProvider.System, PossibleValues.Holds);

    private void SaveMoney(int money)
    {
        using var autosave = Open();
        autosave.Preferences.Write(Keys.Money, money);
    }

    private int SavedMoney()
    {
        using var autosave = Open();
        return autosave.Preferences.Read(Keys.Money);
    }

    /// <summary>Spoils the saved file in one of the ways that a launch can find it. Returns the disk that finds it so.</summary>
    private IDisk Spoil(string how)
    {
        // The path must be free before a folder can take it. "missing" matches no case below, so
        // this deletion is all that it needs.
        File.Delete(SavePath);
        switch (how)
        {
            case "a folder":
                Directory.CreateDirectory(SavePath);
                break;
            case "damaged":
                File.WriteAllText(SavePath, """{"ints": {"TotalCoins": 9""");
                break;
            case "impossible":
                File.WriteAllText(SavePath, """{"ints": {"TotalCoins": -5}, "floats": {}}""");
                break;
            case "unreadable":
                // The file must exist, because StoppingDisk refuses to read it only when it does.
                File.WriteAllText(SavePath, "");
                return new StoppingDisk(stopAt: 0, killed: false) { Unreadable = SavePath };
        }
        return FileDisk.Instance;
    }

    /// <summary>The real disk, but for one step at which it stops, as a kill would or as a disk that fails does.</summary>
    private sealed class StoppingDisk(int stopAt, bool killed) : IDisk
    {
        private readonly IDisk disk = FileDisk.Instance;

        /// <summary>Raised where the game would have been killed: nothing of the game may catch it.</summary>
        public sealed class Killed : Exception;

        /// <summary>Steps that change the disk, so far.</summary>
        public int Steps { get; private set; }

        /// <summary>What every step fails with, if anything.</summary>
        public Exception? Fault { get; set; }

        /// <summary>A file that this disk cannot read, as one without permission for it.</summary>
        public string? Unreadable { get; init; }

        /// <summary>
        /// Reading does not change the disk, so it is not counted as a step and Fault does not
        /// affect it.
        /// </summary>
        public byte[]? Read(string path) =>
            path == Unreadable && File.Exists(path) ? throw new UnauthorizedAccessException($"Access to '{path}' is denied.") : disk.Read(path);

        public bool Exists(string path) => disk.Exists(path);

        public SafeFileHandle Create(string path)
        {
            Step();
            return disk.Create(path);
        }

        /// <summary>A write that is stopped has written part of the content.</summary>
        public void Write(SafeFileHandle file, ReadOnlySpan<byte> content)
        {
            // Looks one step ahead, because Step throws before the rest can be written. Content of
            // 60 bytes leaves 30 in the file.
            if (Steps + 1 == stopAt)
                disk.Write(file, content[..(content.Length / 2)]);
            Step();
            disk.Write(file, content);
        }

        public void Flush(SafeFileHandle file)
        {
            Step();
            disk.Flush(file);
        }

        public void Move(string from, string to)
        {
            Step();
            disk.Move(from, to);
        }

        public void Copy(string from, string to)
        {
            Step();
            disk.Copy(from, to);
        }

        public void Delete(string path)
        {
            Step();
            disk.Delete(path);
        }

        /// <summary>
        /// Runs before the real operation, so a stopped step has not happened, apart from a half
        /// write. The count passes stopAt once, so later steps work again, whereas a Fault fails
        /// them until it is cleared and is not counted.
        /// </summary>
        private void Step()
        {
            if (Fault is not null)
                throw Fault;
            if (++Steps == stopAt)
                throw killed ? new Killed() : new IOException("The disk failed.");
        }
    }

    private sealed class SlowFile : ISavedFile
    {
        public ManualResetEventSlim Ready { get; } = new();

        public List<byte[]> Saved { get; } = [];

        public T? Load<T>(Func<byte[], T?> parse, Func<byte[], T?>? salvage = null) where T : class => null;

        public bool Save(ReadOnlySpan<byte> content)
        {
            Ready.Wait();
            // A span cannot be kept in a list, so the bytes are copied.
            Saved.Add(content.ToArray());
            return true;
        }
    }
}
