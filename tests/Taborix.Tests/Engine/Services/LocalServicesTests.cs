/*
 * Checks the services that work on the player's own machine: analytics and notifications written
 * as lines of JSON, the journal that limits the size of such files, and the choice of addresses
 * handed to the browser. Files go into a scratch folder that is disposed with the test.
 */
using System.Text.Json;
using Taborix.Engine.Services;
using Taborix.Engine.Storage;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Services;

public sealed class LocalServicesTests : StageTest
{
    [Fact]
    public void EventsAndNotificationsBecomeOneLineEach()
    {
        using var folder = new ScratchFolder();
        using var files = PlayerFiles.Open(folder.Path);
        var host = HostServices.Local(files);

        // The line break inside the text must be written as an escape, or the event would take up
        // two lines. The price and the count stay numbers.
        host.Analytics.Send(AnalyticsService.Events, "sale", new("text", "a\nb"), new("price", 0.99m), new("count", 2));
        host.Notifications.Schedule(new Notification("channel", new DateTime(2026, 3, 5), "Hi", "It's time", "", ""));

        Assert.Equal(
            """{"time":"2026-03-04T12:00:00Z","service":"events","name":"sale","parameters":""" +
            """{"text":"a\nb","price":0.99,"count":2}}""",
            Assert.Single(File.ReadAllLines(folder["analytics.jsonl"])));
        Assert.Equal(
            """{"fireTime":"2026-03-05T00:00:00","title":"Hi","text":"It's time"}""",
            Assert.Single(File.ReadAllLines(folder["notifications.jsonl"])));
    }

    [Fact]
    public void JournalStaysUnderItsCapAndGetsOverATornLine()
    {
        using var folder = new ScratchFolder();
        var path = folder["lines.jsonl"];
        var journal = new Journal(path, capBytes: 100);
        // A half-written line without a line break at its end. The first append must begin a new
        // line, or its JSON would not parse.
        File.WriteAllText(path, "{\"torn");

        for (var number = 0; number < 50; number++)
        {
            journal.Append(json => json.WriteNumber("number", number));
            using var last = JsonDocument.Parse(File.ReadLines(path).Last());
            Assert.Equal(number, last.RootElement.GetProperty("number").GetInt32());
        }

        // The 50 lines come to about 690 bytes. Staying within twice the cap shows that old lines
        // are dropped, and the lower bound shows that they are not all dropped at once.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 100, 200);
    }

    [Theory]
    [InlineData("https://example.org/a b;$(reboot)", "https://example.org/a%20b;$(reboot)")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void BrowserTakesOnlyWebAddressesAndUsesNoShell(string address, string? argument)
    {
        var command = SystemBrowser.CommandFor(address);

        // A refused address gives no command, so the whole expression is null. An accepted one is
        // a single argument in its normalised form, in which $(reboot) is plain text.
        Assert.Equal(argument, command?.ArgumentList[^1]);
        Assert.False(command is { UseShellExecute: true });
    }
}
