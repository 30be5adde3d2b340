/*
 * Shows and hides a set of cards and passes their events on to the page as its own. Open sorts the
 * cards and starts the popping sequence; Close stops it and leaves the cards at zero scale. The
 * remaining methods reach the cards whether or not the crate is open.
 */
using SessionWeapon.Configs;

namespace Taborix.Game.UI.Menu;

/// <summary>One crateful of cat cards, which pop up one after another with the unlocked ones first.</summary>
public sealed class WeaponButtonsCrate : SceneBehaviour
{
    private const float PopSeconds = 0.065f;
    /// <summary>
    /// Shorter than the 2.75 * 0.065 = 0.179 seconds that PopUp takes, so neighbours overlap.
    /// </summary>
    private const float PopIntervalSeconds = 0.85f * PopSeconds;

    private readonly CanvasGroup _canvasGroup;
    private List<SessionWeaponButton> _cards;
    private Tween? _showButtonsSequence;

    public WeaponButtonsCrate(CanvasGroup canvasGroup, List<SessionWeaponButton> cards)
    {
        _canvasGroup = canvasGroup;
        _cards = cards;
        foreach (var card in cards)
        {
            card.OnClickShow += (cat, tapped) => OnClickShowWeaponButton?.Invoke(cat, tapped);
            card.OnUpdateCardsAmount += () => OnUpdateCardsAmount?.Invoke();
        }
    }

    public event Action<SessionWeaponConfig, SessionWeaponButton>? OnClickShowWeaponButton;

    public event Action? OnUpdateCardsAmount;

    public int ButtonsCount => _cards.Count;

    /// <summary>
    /// The index counts in the present order, which Open changes, so the cats have to be dealt
    /// before the first Open.
    /// </summary>
    public void InitButton(int index, SessionWeaponConfig? cat) => _cards[index].Init(cat);

    public void Open()
    {
        _canvasGroup.Show();
        // True sorts first, and the sort is stable, so cards of the same kind keep their order.
        _cards = [.. _cards.OrderByDescending(card => card.IsUnlocked)];
        _showButtonsSequence?.Kill();
        var sequence = new Sequence();
        foreach (var (index, card) in _cards.Index())
        {
            card.Owner.SiblingIndex = index;
            sequence.Insert(index * PopIntervalSeconds, PopUp(card.ShowStatsButton));
        }

        _showButtonsSequence = sequence.BoundTo(Owner);
    }

    public void Close()
    {
        _canvasGroup.Hide();
        _showButtonsSequence?.Kill();
        _cards.ForEach(card => card.ShowStatsButton.Scaled(0f));
    }

    public void DeselectAllButtons() => _cards.ForEach(card => card.SetPressed(false));

    /// <summary>
    /// Does nothing without an unlocked card, or when the first one is already pressed.
    /// </summary>
    public void TrySelectUnlockedButton() => _cards.Find(card => card.IsUnlocked)?.SendShowWeaponEvent();

    public void UpdateButtonView(SessionWeaponConfig cat) =>
        _cards.Find(card => card.SessionWeaponConfig == cat)?.FillButtonView();

    public void SetButtonsSelectionViews() => _cards.ForEach(card => card.SetSelectionView());

    /// <summary>
    /// The scale goes to zero while the sequence is being built, so a card that waits for its turn
    /// is hidden.
    /// </summary>
    private static Sequence PopUp(Widget card) => new Sequence()
        .Append(card.Scaled(0f).ScaleTo(0.95f, 0.5f * PopSeconds))
        .Append(card.ScaleHeightTo(1.275f, 0.5f * PopSeconds))
        .Append(card.ScaleTo(1f, 1.75f * PopSeconds));
}
