namespace Taborix.Game.Core.Services;

/// <summary>The error text that goes with every rewarded-video event.</summary>
public static class AdsErrorConst
{
    public const string ErrorUnknown = "error_unknown";
}
