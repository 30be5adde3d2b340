/*
 * Checks how player files are opened, saved, repaired, locked and logged, mostly by playing short
 * runs in a real folder. Play opens the files and a stage, runs an action and closes both, so
 * consecutive calls stand for restarts of the game. Buy writes two values that must agree, and
 * Bought checks that they still do, which exposes a half-written frame. Damage and RunSql change
 * the save between runs, while a FailingDisk makes operations fail during one. Notices from all
 * runs gather in one list until a test clears it.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Taborix.Engine;
using Taborix.Engine.Storage;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Storage;

public sealed class PlayerFilesTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    /// <summary>
    /// Stands still until a test advances it, so the spacing of retries doesn't depend on real
    /// time.
    /// </summary>
    private readonly FakeTimeProvider _clock = new();
    private readonly List<SaveNotice> _notices = [];

    private string SavePath => _folder["save.db"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        Play(stage =>
        {
            stage.Preferences.Write("int", int.MinValue);
            stage.Preferences.Write("whole float", 3f);
            stage.Preferences.Write("float", 0.1f);
            stage.Preferences.Write("text", "007");
            stage.Preferences.Write("gone", 1);
            stage.RunFrame(0f);
            // No frame follows, so this deletion has to be written on closing. The NaN below isn't
            // stored at all.
            stage.Preferences.Delete("gone");
            stage.Preferences.Write("not a number", float.NaN);
        });

        using var files = PlayerFiles.Open(_folder.Path);
        Dictionary<string, object> expected =
            new() { ["int"] = int.MinValue, ["whole float"] = 3f, ["float"] = 0.1f, ["text"] = "007" };
        Assert.Equal(expected, files.Save.ReadAll().ToDictionary());
        Assert.Empty(_notices);
    }

    [Fact]
    public void KeysOfTheWrongTypeReadAsAbsentAndTheRestIsKept()
    {
        Play(_ => Buy(1));
        // Text, a fraction, a blob, a null and 1 << 40, which exceeds an int, then a row without a
        // key. None of them may make the save count as damaged.
        RunSql(
            "INSERT INTO preferences VALUES " +
            "('a', 'x'), ('b', 1.5), ('c', x'00'), ('d', NULL), ('e', 1 << 40), (NULL, 1)");

        Play(stage =>
        {
            Assert.All("abcde", key => Assert.Equal(7, stage.Preferences.ReadInt(key.ToString(), 7)));
            Assert.Equal(1, Bought());
        });
        Assert.Empty(_notices);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("clipped")]
    [InlineData("zeroed")]
    [InlineData("random")]
    [InlineData("unknown version")]
    [InlineData("one page random")]
    public void DamagedSaveIsSetAsideAndTheBackupTakesItsPlace(string damage)
    {
        Play(_ => Buy(1));
        // The start of this run backs up the save with item 1, so a restore brings back 1 and not
        // 2.
        Play(_ => Buy(2));
        var damaged = Damage(SavePath, damage);

        Play(_ => Assert.Equal(1, Bought()));
        Play(_ => Assert.Equal(1, Bought()));

        Assert.Equal([SaveNotice.RestoredFromBackup], _notices);
        Assert.Equal(damaged, File.ReadAllBytes(_folder["save.damaged-1.db"]));
    }

    [Fact]
    public void WithoutASoundBackupANewGameBeginsAndEveryDamagedSaveIsKept()
    {
        Play(_ => Buy(1));
        var first = Damage(SavePath, "random");
        Play(_ => Buy(2));
        Play(_ => Assert.Equal(2, Bought()));
        var second = Damage(SavePath, "halved");
        // The run before has left a backup holding item 2, which would be restored if it stayed
        // sound.
        Damage(_folder["save.backup.db"], "zeroed");

        Play(_ => Assert.Equal(0, Bought()));

        Assert.Equal([SaveNotice.StartedAnew, SaveNotice.StartedAnew], _notices);
        Assert.Equal(first, File.ReadAllBytes(_folder["save.damaged-1.db"]));
        Assert.Equal(second, File.ReadAllBytes(_folder["save.damaged-2.db"]));
    }

    [Fact]
    public void FrameThatFailsHalfwayLeavesNoneOfItsWrites()
    {
        Play(_ => Buy(1));
        // FAIL stops the statement but doesn't roll back the transaction, so coins at -2 could
        // survive if the frame weren't undone as a whole.
        RunSql(
            "CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'item' " +
            "BEGIN SELECT RAISE(FAIL, 'full'); END");

        Play(_ => Buy(2));

        Play(_ => Assert.Equal(1, Bought()));
        Assert.Equal([SaveNotice.NotSaving], _notices);
    }

    [Fact]
    public void OnAFullDiskThePlayerIsToldOnceAndSavingResumesByItself()
    {
        var isFull = false;
        var disk = new FailingDisk(_ => isFull);
        Play(
            stage =>
            {
                isFull = true;
                var before = disk.Operations;
                for (var frame = 1; frame <= 100; frame++)
                {
                    Buy(frame);
                    _clock.Advance(TimeSpan.FromSeconds(0.1));
                }

                Assert.Equal([SaveNotice.NotSaving], _notices);
                // The frames span 0 to 9.9 seconds of the fake clock with only two attempts to
                // save, so retries are spaced by time and not by frame.
                Assert.Equal(2, disk.Operations - before);

                isFull = false;
                stage.RunFrame(0f);
                Assert.Equal([SaveNotice.NotSaving, SaveNotice.SavingAgain], _notices);
                // Closing can't write now, so the 100 read below must come from the frame just
                // run.
                isFull = true;
            },
            disk);

        Play(_ => Assert.Equal(100, Bought()));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void WhicheverOperationFailsAWholeStateRemains(bool isDamaged, bool staysBroken)
    {
        // Fails a later operation each round until a run ends without reaching it. If a run needs
        // operations 0 to 2, the round with failing at 3 is the last.
        for (var failing = 0; ; failing++)
        {
            Array.ForEach(Directory.GetFiles(_folder.Path), File.Delete);
            Play(_ => Buy(1));
            Play(_ => Buy(2));
            var damaged = isDamaged ? Damage(SavePath, "random") : null;
            // A damaged save falls back to the backup made when the second run began, which holds
            // 1.
            var before = isDamaged ? 1 : 2;
            _notices.Clear();

            var disk = new FailingDisk(operation => operation == failing || (staysBroken && operation > failing));
            Play(_ => Buy(3), disk);
            var wasWarned = _notices.Contains(SaveNotice.NotSaving) || _notices.Contains(SaveNotice.Unreadable);

            // The purchase may be lost only if the player was told, and then the whole earlier
            // state must remain.
            Play(_ => Assert.True(Bought() == 3 || (wasWarned && Bought() == before), $"Operation {failing}"));
            if (isDamaged)
            {
                Assert.Equal(damaged, File.ReadAllBytes(_folder["save.damaged-1.db"]));
            }

            if (disk.Operations <= failing)
            {
                return;
            }
        }
    }

    [Fact]
    public void SaveThatCannotBeReadIsLeftAlone()
    {
        Play(_ => Buy(1));

        // Only the first operation fails, yet the 9 is given up: a save that can't be read may be
        // sound, so it is neither overwritten nor set aside.
        Play(_ => Buy(9), new FailingDisk(operation => operation == 0));

        Play(_ => Assert.Equal(1, Bought()));
        Assert.Equal([SaveNotice.Unreadable], _notices);
    }

    [Fact]
    public void GameStartsWithoutAFolderAndSavesOnceThereCanBeOne()
    {
        // A file in the parent's place keeps the folder from being created. It goes only after the
        // last frame, so the purchase is written on closing.
        File.WriteAllText(_folder["blocked"], "");
        var folder = _folder["blocked/odd ?#% name"];
        Play(
            _ =>
            {
                Buy(1);
                File.Delete(_folder["blocked"]);
            },
            folder: folder);

        Play(_ => Assert.Equal(1, Bought()), folder: folder);
        Assert.Equal([SaveNotice.NotSaving], _notices);
    }

    [Fact]
    public void SecondCopyIsTurnedAwayUntilTheFirstHasQuit()
    {
        Play(_ => Assert.Throws<SaveInUseException>(() => PlayerFiles.Open(_folder.Path)));
        PlayerFiles.Open(_folder.Path).Dispose();
    }

    [Fact]
    public void SaveThatFailsToCloseStillLetsGoOfTheFolder()
    {
        var files = PlayerFiles.Open(_folder.Path, _clock, new FailingDisk(_ => false) { FailsToClose = true });

        Assert.Throws<IOException>(files.Dispose);

        PlayerFiles.Open(_folder.Path).Dispose();
    }

    [Fact]
    public void SaveThatCannotBeOpenedForWantOfItsLibraryLetsGoOfTheFolder()
    {
        // This failure doesn't become a notice but leaves Open as an exception. The caller then
        // has nothing to dispose, so Open itself must release the folder.
        var missing = new FailingDisk(_ => true)
        {
            Failure = () => new TypeInitializationException("Database", new DllNotFoundException("No database library.")),
        };

        Assert.Throws<TypeInitializationException>(() => PlayerFiles.Open(_folder.Path, _clock, missing));

        PlayerFiles.Open(_folder.Path).Dispose();
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("taborix.log/", false)]
    [InlineData("blocked", false)]
    public void LogIsNamedOnlyWhereItIsWritten(string inTheWay, bool isWritten)
    {
        var folder = _folder["player"];
        // A trailing slash asks for a folder in the log's own place, which blocks the log but not
        // the player's folder.
        if (inTheWay.EndsWith('/'))
        {
            Directory.CreateDirectory(Path.Combine(folder, inTheWay));
        }
        else if (inTheWay != "")
        {
            // A file where the folder should be leaves the game without any of its files.
            File.WriteAllText(_folder[inTheWay], "");
            folder = Path.Combine(_folder[inTheWay], "player");
        }

        using var files = PlayerFiles.Open(folder);

        Assert.Equal(isWritten ? Path.Combine(folder, PlayerFiles.LogName) : null, files.LogPath);
    }

    [Fact]
    public void FullLogMakesRoomForTheNextRun()
    {
        var line = new string('x', 100_000);
        // Five million characters, more than twice what the old log may hold afterwards.
        Play(_ => Enumerable.Repeat(line, 50).ToList().ForEach(Log.Information));
        Play(_ => Log.Information("second run"));

        Assert.InRange(new FileInfo(_folder["taborix.old.log"]).Length, 1_000_000, 2_300_000);
        Assert.EndsWith("second run", Assert.Single(File.ReadAllLines(_folder["taborix.log"])));
    }

    /// <summary>Plays a frame in which a price is paid and an item is got.</summary>
    private static void Buy(int number)
    {
        PreferenceStore.Current.Write("coins", -number);
        PreferenceStore.Current.Write("item", number);
        Stage.Current.RunFrame(0f);
    }

    /// <summary>
    /// Gives the item after checking that coins is its negative. If both are absent they read as 0
    /// and the check passes.
    /// </summary>
    private static int Bought()
    {
        var item = PreferenceStore.Current.ReadInt("item");
        Assert.Equal(-item, PreferenceStore.Current.ReadInt("coins"));
        return item;
    }

    /// <summary>
    /// Rewrites the file and returns its new bytes, to compare with the copy set aside. The fixed
    /// seed gives the same noise each time. The last case keeps everything but the final 4096
    /// bytes, so the file must be at least that long.
    /// </summary>
    private static byte[] Damage(string path, string damage)
    {
        const int PageBytes = 4096;
        var bytes = File.ReadAllBytes(path);
        var noise = new byte[bytes.Length];
        new Random(1).NextBytes(noise);
        bytes = damage switch
        {
            "emptied" => [],
            "halved" => bytes[..(bytes.Length / 2)],
            "clipped" => bytes[..^1],
            "zeroed" => new byte[bytes.Length],
            "random" => noise,
            "unknown version" => [.. bytes[..18], 99, .. bytes[19..]],
            _ => [.. bytes[..^PageBytes], .. noise[..PageBytes]],
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>
    /// The handler is added after Open returns, so what opening found must still reach it. The
    /// stage is disposed before the files it saves to.
    /// </summary>
    private void Play(Action<Stage> play, ISaveDisk? disk = null, string? folder = null)
    {
        using var files = PlayerFiles.Open(folder ?? _folder.Path, _clock, disk);
        files.Notice += _notices.Add;
        using var stage = new Stage(new StageSetup { Save = files.Save, Logger = files.Logger });
        play(stage);
    }

    private void RunSql(string sql)
    {
        // A pooled connection could keep the file open after disposal and get in the way of the
        // next run.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
