namespace Taborix.Game.Core;

/// <summary>The camera's angle, its zoom limits and the places between which its rig moves.</summary>
/// <remarks>A zoom is half the view's height in world units; the rig stands on the point in mid-view.</remarks>
public sealed class CameraConfig : IContentAsset<CameraConfig>
{
    public static string Folder => "config";

    public static CameraConfig Shipped => ContentLibrary.Current.Load<CameraConfig>("camera");

    public required float PitchDegrees { get; init; }

    public required float Distance { get; init; }

    public required float SpeedZoom { get; init; }

    public required float MinZoom { get; init; }

    public required float MaxZoom { get; init; }

    /// <summary>The zoom of placement mode, with which every battle also begins.</summary>
    public required float CreativeModeZoom { get; init; }

    /// <summary>The view of placement mode, which is also the usual view of a battle.</summary>
    public required Vector3 CreativeModePosition { get; init; }

    public required Vector3 LootBoxPosition { get; init; }

    public required Vector3 UpgradePanelPosition { get; init; }

    public required float SwitchSeconds { get; init; }

    public static CameraConfig Read(ContentNode node) => new()
    {
        PitchDegrees = node.Float("pitch"),
        Distance = node.Float("distance"),
        SpeedZoom = node.Float("zoomPerNotch"),
        MinZoom = node.Float("minZoom"),
        MaxZoom = node.Float("maxZoom"),
        CreativeModeZoom = node.Float("battleZoom"),
        CreativeModePosition = node.Vector3("battlePosition"),
        LootBoxPosition = node.Vector3("lootBoxPosition"),
        UpgradePanelPosition = node.Vector3("upgradePanelPosition"),
        SwitchSeconds = node.Float("switchSeconds"),
    };
}
