/*
 * Adds up the occurrences of one event type in a saved number and makes the step claimable when
 * the sum reaches the goal. The constructor subscribes to the dispatcher and Dispose must undo it.
 * Subclasses learn of each counted event through ReportCounted.
 */
using System.Globalization;
using _Tools.PersistentValues;
using Achievements.Events;
using PlayerOffers;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace IAP;

/// <summary>A step of the cascade offer with a goal. It counts from the first start, also while it is locked.</summary>
public abstract class CountedCascadeElement<TEvent> : ClaimedCascadeElement
    where TEvent : IEvent
{
    private readonly FloatDataValueSavable _progress;
    private readonly Dispatcher _dispatcher;

    protected CountedCascadeElement(CascadeElementData data, Dispatcher dispatcher, UnlockedRewardHandler rewardHandler)
        : base(data, $"{data.EventType}", rewardHandler)
    {
        _progress = new FloatDataValueSavable($"{data.CascadeElementType}_{data.EventType}_CascadeElement");
        _dispatcher = dispatcher;
        dispatcher.Sub<TEvent>(Count);
    }

    /// <summary>
    /// A saved value below zero reads as zero, and Count adds to this reading: a saved -1 and 3
    /// occurrences store 3, not 2.
    /// </summary>
    public float CurrentValue => _progress.Value > 0f ? _progress.Value : 0f;

    public bool Complete => CurrentValue >= Data.Goal;

    public override string Price => Data.Goal.ToString(CultureInfo.InvariantCulture);

    protected override CascadeOfferState OpenedState =>
        Complete ? CascadeOfferState.Available : CascadeOfferState.CanBeAvailable;

    public override void Dispose()
    {
        _dispatcher.Unsub<TEvent>(Count);
        base.Dispose();
    }

    protected abstract void ReportCounted();

    private void Count(TEvent record)
    {
        if (Data.EventType?.Type != typeof(TEvent))
        {
            return;
        }

        _progress.SetAndSave(CurrentValue + record.Occurrences());
        // A locked step keeps its state here although its progress is saved; OpenedState then
        // gives Available if the goal was met meanwhile. With a goal of 10, going from 9 to 11
        // while CanBeAvailable switches the state at once.
        if (Complete && OfferState == CascadeOfferState.CanBeAvailable)
        {
            OfferState = CascadeOfferState.Available;
        }

        ReportCounted();
    }
}
