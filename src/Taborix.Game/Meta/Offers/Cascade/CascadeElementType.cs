namespace IAP;

/// <summary>How a step of the cascade offer is earned. The names enter save keys.</summary>
public enum CascadeElementType
{
    Free = 0,
    Quest = 1,
    IAP = 2,
    Ads = 3,
}
