/*
 * Turns each analytics event into a JSON entry in a local journal, with its time, service, name
 * and a nested object of parameters. Consent, start and user id have nothing to act on here, so
 * they complete at once or do nothing, and Send depends on none of them.
 */
using System.Text.Json;
using Taborix.Engine.Storage;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Services;

/// <summary>Analytics that go into a local file and no further, so they need no consent and no user id.</summary>
public sealed class AnalyticsJournal(Journal journal) : IAnalytics
{
    public Task RequestConsentAsync() => Task.CompletedTask;

    public Task<AnalyticsStatus> StartAsync(AnalyticsService service) => Task.FromResult(AnalyticsStatus.Available);

    public void SetUserId(AnalyticsService service, string userId)
    {
    }

    public void Send(AnalyticsService service, string name, params AnalyticsParameter[] parameters) =>
        journal.Append(json =>
        {
            // SpecifyKind only labels the value as UTC without shifting it, so the writer ends the
            // text with Z.
            json.WriteString("time", DateTime.SpecifyKind(WallClock.UtcNow, DateTimeKind.Utc));
            // The enum member's own name is stored, Progression as "progression", so renaming a
            // member changes the entries.
            json.WriteString("service", service.ToString().ToLowerInvariant());
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                Write(json, parameter);
            }

            json.WriteEndObject();
        });

    private static void Write(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        switch (parameter.Value)
        {
            case int number:
                json.WriteNumber(parameter.Name, number);
                break;
            // JSON has no NaN or infinity and WriteNumber throws on them, so they fall through to
            // the default and become text.
            case double number when double.IsFinite(number):
                json.WriteNumber(parameter.Name, number);
                break;
            case decimal number:
                json.WriteNumber(parameter.Name, number);
                break;
            // Other numeric types land here too: a long 5 is written as "5" in quotes.
            default:
                json.WriteString(parameter.Name, parameter.Value.ToString());
                break;
        }
    }
}
