/*
 * Checks the values kept in the preferences: when they load, when they are written, and how
 * unreadable text is treated. Separate objects with one key share only what has been saved, so the
 * tests create new ones to see what was stored.
 */
using _Tools.PersistentValues;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class PersistentValueTests : StageTest
{
    [Fact]
    public void ValueLoadsAtItsFirstReadAndIsWrittenOnlyBySaving()
    {
        Stage.Preferences.Write("key", 5);
        var value = new IntDataValueSavable("key");
        List<int> seen = [];
        value.OnChangeValue += seen.Add;

        value.Value = 1;
        // The first read loads the saved 5 over the 1 assigned before it, and both changes are
        // announced.
        Assert.Equal(5, value.Value);
        value.Value = 6;
        Assert.Equal(5, Stage.Preferences.ReadInt("key"));
        // Saves 7 through another object; the first one has already loaded and keeps its 6.
        new IntDataValueSavable("key") { Value = 7 }.Save();
        Assert.Equal((6, 7), (value.Value, Stage.Preferences.ReadInt("key")));
        value.Delete();

        Assert.Equal((false, 0), (value.HasSaving(), value.Value));
        Assert.Equal([1, 5, 6, 0], seen);
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Utc)]
    public void DateKeepsItsClockValueToTheSecond(DateTimeKind kind)
    {
        new DateTimeDataValueSavable("key").SetAndSave(new DateTime(2026, 12, 18, 12, 34, 56, 789, kind));

        // Local and UTC times are stored with the same digits, without conversion, and the 789
        // milliseconds are dropped.
        Assert.Equal("2026-12-18 12:34:56Z", Stage.Preferences.ReadText("key"));
        Assert.Equal(new DateTime(2026, 12, 18, 12, 34, 56), new DateTimeDataValueSavable("key").Value);
    }

    /// <summary>
    /// The last case has the right format but names a day that does not exist.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("junk")]
    [InlineData("2026-02-30 00:00:00Z")]
    public void JunkCountsAsNeverSaved(string junk)
    {
        Stage.Preferences.Write("key", junk);
        Stage.Preferences.Write("endless", float.PositiveInfinity);

        Assert.False(new DateTimeDataValueSavable("key").HasSaving());
        Assert.False(new UnlockDataValueSavable("key").HasSaving());
        Assert.Equal(0f, new FloatDataValueSavable("endless").Value);
    }
}
