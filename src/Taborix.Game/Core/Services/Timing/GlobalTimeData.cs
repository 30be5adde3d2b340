/*
 * Reads the daily reset time from content and range-checks each part, so that GlobalTimeService
 * can add it to midnight and stay within that day.
 */
using Taborix.Engine.Content;

namespace Taborix.Game.Core.Services;

/// <summary>The time of day, in UTC, at which everything daily starts afresh.</summary>
public sealed record GlobalTimeData(int ReloadHours, int ReloadMinutes, int ReloadedSeconds)
    : IContentAsset<GlobalTimeData>
{
    public static string Folder => "config/services";

    public static GlobalTimeData Shipped => ContentLibrary.Current.Load<GlobalTimeData>("daily-reset");

    public static GlobalTimeData Read(ContentNode node) =>
        new(ReadUpTo(node["hours"], 23), ReadUpTo(node["minutes"], 59), ReadUpTo(node["seconds"], 59));

    /// <summary>
    /// Both ends are allowed: for hours, 0 and 23 pass, while -1 and 24 throw before a record is
    /// built.
    /// </summary>
    private static int ReadUpTo(ContentNode node, int highest) => node.AsInt() is >= 0 and var value && value <= highest
        ? value
        : throw node.Error($"expected a number from 0 to {highest}");
}
