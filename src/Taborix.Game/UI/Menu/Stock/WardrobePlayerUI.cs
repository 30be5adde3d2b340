using Player;

namespace UI.MainMenu;

/// <summary>The hero in the fitting room, who bounces whenever he has changed.</summary>
public sealed class WardrobePlayerUI(PlayerItems playerItems) : SceneBehaviour
{
    private const float BounceScale = 1.2f;
    private const float BounceSeconds = 0.25f;

    public void UpdateWardrobe()
    {
        playerItems.Init();
        Owner.LocalScale = Vector3.One;
        Owner.KillTweens();
        Owner.ScaleTo(BounceScale, BounceSeconds).Yoyo(2);
    }
}
