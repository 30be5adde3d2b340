/*
 * Holds the ids read from the "rewarded-video" asset; RewardedVideoAdapter starts the service with
 * PrimaryGameId.
 */
using Taborix.Engine.Content;

namespace Taborix.Game.Core.Services;

/// <summary>The ids under which the rewarded-video service knows the game.</summary>
public sealed record RewardedVideoSettings(string PrimaryGameId, string SecondaryGameId)
    : IContentAsset<RewardedVideoSettings>
{
    public static string Folder => "config/services";

    public static RewardedVideoSettings Shipped => ContentLibrary.Current.Load<RewardedVideoSettings>("rewarded-video");

    /// <summary>
    /// These key names must match the asset's, since the ids are looked up by them.
    /// </summary>
    public static RewardedVideoSettings Read(ContentNode node) =>
        new(node["primaryGameId"].AsText(), node["secondaryGameId"].AsText());
}
