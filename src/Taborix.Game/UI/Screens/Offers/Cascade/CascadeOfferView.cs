namespace PlayerOffers;

/// <summary>The window of the cascade offer. Its planks follow their steps by themselves.</summary>
public sealed class CascadeOfferView : TimedOfferView;
