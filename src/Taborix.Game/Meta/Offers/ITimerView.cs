namespace PlayerOffers;

/// <summary>Something that shows how long an offer still runs.</summary>
public interface ITimerView
{
    void SetTimer(string text);

    void DeactivateTimer();
}
