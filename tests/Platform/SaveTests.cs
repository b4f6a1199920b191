namespace Slipline.Tests.Platform;

public sealed class SaveTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("slipline-");
    private readonly List<string> faults = [];

    private string SavePath => Path.Combine(folder.FullName, Autosave.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void KeysAndValuesSurviveExactly()
    {
        using (var first = Open())
        {
            first.Preferences.Write(Keys.TutorialRaceContinued, true);
            first.Preferences.Write(Keys.SharedSteeringAngle, 32.1f);
        }
        using var second = Open();

        Assert.Equal((true, 32.1f),
            (second.Preferences.Read(Keys.TutorialRaceContinued), second.Preferences.Read(Keys.SharedSteeringAngle)));
        Assert.Equal(
            """{"ints":{"TutorialYarısOynandıContinue":1},"floats":{"steerangle11>":32.1}}""",
            string.Concat(File.ReadAllText(SavePath).Where(letter => !char.IsWhiteSpace(letter))));
    }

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
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, damaged);
            Assert.Equal(700, SavedMoney());
            Assert.Equal(damaged, File.ReadAllText($"{SavePath}.damaged-{time}"));
        }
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
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        using (var autosave = Open())
        {
            autosave.Preferences.Write(Keys.Money, 900);
            autosave.SaveNow();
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
        autosave.Update();
        autosave.Preferences.Write(Keys.Money, 2);
        autosave.Update();
        disk.Ready.Set();
        autosave.Dispose();
        Assert.Equal([1, 2], disk.Saved.Select(content => PreferencesJson.Parse(content)!.Ints[Keys.Money.Name]));
    }

    [Fact]
    public void OneCopyOfTheGameHoldsAFolderAtATime()
    {
        using (SaveFolder.TryClaim(folder.FullName, faults.Add))
            Assert.Null(SaveFolder.TryClaim(folder.FullName, faults.Add));
        using var later = SaveFolder.TryClaim(folder.FullName, faults.Add);
        Assert.True(later?.CanBeWritten);
    }

    [Fact]
    public void AFolderThatCannotBeMadeStillLetsTheGameRun()
    {
        File.WriteAllText(SavePath, "a file where the folder should be");
        using var blocked = SaveFolder.TryClaim(Path.Combine(SavePath, "inside"), faults.Add)!;
        Assert.Equal((false, false), (blocked.CanBeWritten, blocked.OpenFile("any").Save([1])));
        Assert.Single(faults);
    }

    private Autosave Open() => new(new SavedFile(SavePath, faults.Add), TimeProvider.System);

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

    private sealed class SlowFile : ISavedFile
    {
        public ManualResetEventSlim Ready { get; } = new();

        public List<byte[]> Saved { get; } = [];

        public T? Load<T>(Func<byte[], T?> parse) where T : class => null;

        public bool Save(ReadOnlySpan<byte> content)
        {
            Ready.Wait();
            Saved.Add(content.ToArray());
            return true;
        }
    }
}
