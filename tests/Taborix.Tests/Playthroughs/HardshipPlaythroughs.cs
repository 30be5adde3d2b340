/*
 * Plays on from damaged saves, clock jumps, far time zones and foreign locales, and checks that
 * the game still runs and keeps what it should. The hardship cases share one save, recorded by a
 * monkey on first use; each case writes it to its own tester, quits, spoils the data or moves the
 * clock, and starts again. The gem balance tells whether sound data came through. The locale check
 * needs a separate process and compares its whole output and save as text.
 */
using System.Diagnostics;
using MoneyHandler;
using Taborix.Engine.Storage;
using Taborix.Playtest;
using Taborix.Playtest.Monkeys;
using Taborix.Tests.Support;

namespace Taborix.Tests.Playthroughs;

public sealed class HardshipPlaythroughs
{
    private const float MonkeySeconds = 30f;
    private const float BattleSeconds = 15f;
    /// <summary>
    /// Ten years of 365 days and two leap days: 3650 + 2.
    /// </summary>
    private const int DaysInTenYears = 3652;

    /// <summary>
    /// The factory runs once, for the first case that asks, and later cases reuse its array. An
    /// exception in it is kept as well and would fail each case that follows.
    /// </summary>
    private static readonly Lazy<(string Key, object Value)[]> PlayedSave = new(PlayForAWhile);

    /// <summary>
    /// Each action runs on a tester that has just quit. The random file is drawn with seed 1, so
    /// the same file always gives the same bytes. For the value entries the stored type picks the
    /// replacement: under "wrong types" an int becomes "seven", a float becomes the int 7 and the
    /// rest become 0.5.
    /// </summary>
    private static readonly Dictionary<string, Action<Tester>> Hardships = new()
    {
        ["truncated file"] = tester => SpoilFile(tester, bytes => bytes[..(bytes.Length / 2)]),
        ["zeroed file"] = tester => SpoilFile(tester, bytes => new byte[bytes.Length]),
        ["random file"] = tester => SpoilFile(tester, bytes => new Random(1).GetItems(bytes, bytes.Length)),
        ["wrong types"] = tester => SpoilValues(tester, whole: "seven", fraction: 7, text: 0.5f),
        ["negative"] = tester => SpoilValues(tester, -7, -7f, "2026-02-31 25:61:00Z"),
        ["out of range"] = tester => SpoilValues(tester, 1000, float.PositiveInfinity, ""),
        ["least"] = tester => SpoilValues(tester, int.MinValue, float.MinValue, "0001-01-01 00:00:00Z"),
        ["greatest"] = tester => SpoilValues(tester, int.MaxValue, float.MaxValue, "9999-12-31 23:59:59Z"),
        ["clock years back"] = tester => tester.MoveClock(TimeSpan.FromDays(-DaysInTenYears)),
        ["clock years ahead"] = tester => tester.MoveClock(TimeSpan.FromDays(DaysInTenYears)),
    };

    public static TheoryData<string> HardshipNames => [.. Hardships.Keys];

    [Theory]
    [MemberData(nameof(HardshipNames))]
    public void TheGameStartsAndCanBePlayed(string hardship)
    {
        var save = PlayedSave.Value;
        using var tester = new Tester(new PlaytestSettings());
        tester.WriteSave(save);
        tester.Restart();
        tester.Quit();

        Hardships[hardship](tester);

        tester.Frame();
        // Read before the outing, since the monkey's taps may earn or spend gems. Single also
        // fails if the played save lacks the entry or holds it twice.
        Assert.Equal(save.Single(entry => entry.Key == "HardMoneyData").Value, Gems(tester));
        var outing = new Outing(tester, seed: 1);
        outing.Run(MonkeySeconds);
        Assert.Null(outing.DescribeFind());
        tester.Restart();
        Assert.True(WayBack.Find(tester, outing.Monkey));
        tester.StartBattle();
        tester.Wait(BattleSeconds);
        Assert.True(Contexts.sharedInstance.game.RequireWaveManager().maxEnemyInWave.value > 0);
        Assert.Empty(tester.Errors);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(-11)]
    public void AfterAClockThatRanYearsAheadEveryDayComesAgainInAnyTimeZone(int zoneHours)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zoneHours), "Far", "Far");
        var settings = new PlaytestSettings { TimeZone = zone };
        using var tester = new Tester(settings);
        tester.WriteSave(Saves.Veteran);
        tester.MoveClock(TimeSpan.FromDays(DaysInTenYears));
        tester.OpenWindow("Collect");
        tester.Tap("Take reward");
        tester.Wait(1f);
        // The reward was taken ten years ahead of the clock as it now stands, which must neither
        // bring the window back today nor hold it off tomorrow.
        tester.MoveClock(TimeSpan.FromDays(-DaysInTenYears));

        tester.Restart();
        tester.Wait(2f);
        Assert.False(tester.Sees("Collect"));
        tester.MoveClock(TimeSpan.FromDays(1));
        tester.Restart();
        tester.Until("Collect");

        tester.Quit();
        // Every string in the save is taken for a date, so one left over from the years ahead
        // would fail the month check.
        var dates = ReadSave(tester.DataFolder).Select(entry => entry.Value).OfType<string>();
        Assert.All(dates, date => Assert.StartsWith($"{settings.Clock:yyyy-MM}", date));
        Assert.Empty(tester.Errors);
    }

    [Fact]
    public void ATurkishOrGermanLocaleShowsAndSavesTheSame()
    {
        var plain = LookAround("C");

        Assert.Equal(plain, LookAround("tr_TR.UTF-8"));
        Assert.Equal(plain, LookAround("de_DE.UTF-8"));
    }

    private static int Gems(Tester tester) => tester.Resolve<LootService>().GetResourceCount(ResourceType.Hard);

    private static (string Key, object Value)[] PlayForAWhile()
    {
        using var tester = new Tester(new PlaytestSettings());
        tester.WriteSave([.. Saves.MidGame, .. Saves.Rich, .. Gang.Save]);
        new Outing(tester, seed: 1).Run(10 * MonkeySeconds);
        tester.Quit();
        return ReadSave(tester.DataFolder);
    }

    private static (string Key, object Value)[] ReadSave(string folder)
    {
        using var files = PlayerFiles.Open(folder);
        // Sorting by key gives equal saves equal text, which the comparison of locales relies on.
        return [.. files.Save.ReadAll().Select(entry => (entry.Key, entry.Value)).OrderBy(entry => entry.Key)];
    }

    private static void SpoilFile(Tester tester, Func<byte[], byte[]> spoil)
    {
        var path = Path.Combine(tester.DataFolder, "save.db");
        File.WriteAllBytes(path, spoil(File.ReadAllBytes(path)));
    }

    // The gems stand for what is sound, and the lessons stay done so that the whole menu is open.
    private static void SpoilValues(Tester tester, object whole, object fraction, object text) => tester.WriteSave(
        PlayedSave.Value
            .Where(entry => entry.Key != "HardMoneyData" && !entry.Key.StartsWith("Tutorial"))
            .Select(entry => (entry.Key, entry.Value switch { int => whole, float => fraction, _ => text })));

    // A process takes its locale from the environment as it starts.
    private static string LookAround(string locale)
    {
        using var folder = new ScratchFolder();
        using (var tester = new Tester(new PlaytestSettings { DataFolder = folder.Path }))
        {
            tester.WriteSave(Saves.Rich);
        }

        string[] arguments = [typeof(Tester).Assembly.Location, "run", "-", "--data", folder.Path];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["LC_ALL"] = locale },
        })!;
        // Each look comes before its tap, so it shows the page that the previous tap led to; the
        // look after the loop shows what PLAY led to.
        foreach (var button in (string[])["Shop tab", "Gang tab", "Stock tab", "Skills tab", "Map tab", "PLAY"])
        {
            game.StandardInput.WriteLine($"wait 1.5\nlook\ntap \"{button}\"");
        }

        game.StandardInput.WriteLine("wait 10\nlook");
        // Closing the input ends the script; without that the process could wait for more commands
        // and ReadToEnd would not return.
        game.StandardInput.Close();
        var seen = game.StandardOutput.ReadToEnd();
        Assert.Contains("errors=0", seen);
        return seen + string.Join('\n', ReadSave(folder.Path));
    }
}
