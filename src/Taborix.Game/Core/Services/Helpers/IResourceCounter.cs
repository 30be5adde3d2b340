namespace Taborix.Game.Core.Services;

/// <summary>A counter on which flying resource icons land.</summary>
public interface IResourceCounter
{
    /// <summary>Where the icons fly to.</summary>
    SceneObject Transform { get; }

    /// <summary>Called by each icon as it lands, with the amount it brings.</summary>
    void UpdateResourceUiView(int amount);
}
