namespace PlayerOffers;

/// <summary>How far the player has come with one step of the cascade offer; saved as its number.</summary>
public enum CascadeOfferState
{
    Locked = 0,

    /// <summary>Opened, but its quest or its videos are still short of the goal.</summary>
    CanBeAvailable = 1,
    Available = 2,
    Purchased = 3,
}
