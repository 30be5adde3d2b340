/*
 * Coordinates the carousel, the stats book, the friend's story and the Pride button around one
 * selected cat. A card's click travels through its crate to ShowCatStats, which fills the book and
 * marks the card; an upgrade in the book travels back through OnUpgrade to the cards. Init wires
 * this up, Open resets the page, and OnGrown then shows the crate and selects a card. The handlers
 * share the current crate's index and the current card.
 */
using Autofac;
using Player.Configs;
using SessionWeapon.Configs;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Game.UI.Menu;

/// <summary>The gang page: every cat's card in a carousel of crates, the stats book, and the Pride.</summary>
public sealed class WeaponCardsPage(SessionWeaponCatalog catalog, PlayerConfig playerConfig)
    : GrowingPage, IAnyTouchSwipeDirectionListener
{
    /// <summary>
    /// Kept when the page closes, so it opens again on the same crate.
    /// </summary>
    private int _currentCrateIndex;
    private SessionWeaponButton? _currentCard;

    public required SessionWeaponStatsScreen SessionWeaponStatsScreen { get; init; }

    public required SessionWeaponPrimeButton PrimeButton { get; init; }

    public required FriendsBook FriendsBook { get; init; }

    /// <summary>Each holds the same number of cards.</summary>
    public required List<WeaponButtonsCrate> Crates { get; init; }

    public required ItemListPositionPointer Dots { get; init; }

    public required Button NextPageButton { get; init; }

    public required Button PreviousPageButton { get; init; }

    public required Label UnlockedCount { get; init; }

    public required Label PrideCount { get; init; }

    private WeaponButtonsCrate CurrentCrate => Crates[_currentCrateIndex];

    public override void Init(MainMenuUI mainMenuUI, ZoomButton zoomButton, IComponentContext resolver)
    {
        base.Init(mainMenuUI, zoomButton, resolver);
        NextPageButton.Clicked += () => Flip(1);
        PreviousPageButton.Clicked += () => Flip(-1);
        // Comes before the subscriptions below, since each dealt slot raises OnUpdateCardsAmount;
        // the notification is set once after them instead.
        DealCats();
        foreach (var crate in Crates)
        {
            crate.Close();
            crate.OnClickShowWeaponButton += ShowCatStats;
            crate.OnUpdateCardsAmount += SetNotification;
        }

        resolver.Resolve<Contexts>().input.CreateListenerEntity(this).AddAnyTouchSwipeDirectionListener(this);
        SetNotification();
        SessionWeaponStatsScreen.OnUpgrade += UpdateSessionButton;
        SessionWeaponStatsScreen.Init(resolver.Resolve<Dispatcher>());
        PrimeButton.OnClick += SelectOrDeselectWeaponPrime;
    }

    public override void Open()
    {
        Crates.ForEach(crate => crate.Close());
        // SendShowWeaponEvent ignores a pressed card, so a mark left here would keep OnGrown from
        // selecting that card.
        DeselectAllCards();
        // Keeps the last cat's numbers out of sight until a card is selected.
        SessionWeaponStatsScreen.SetAnimationStartState();
        WriteCounts();
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        DeselectAllCards();
    }

    public void OnAnyTouchSwipeDirection(InputEntity entity, SwipeDirection value)
    {
        // The listener is registered in Init, so swipes made while the page is closed have to be
        // dropped here.
        if (IsOpened && value is (SwipeDirection.Right or SwipeDirection.Left))
        {
            Flip(value == SwipeDirection.Right ? 1 : -1);
        }
    }

    protected override void OnGrown()
    {
        OpenCrate();
        CurrentCrate.TrySelectUnlockedButton();
    }

    // The slots are dealt once a run: a cat that is unlocked later stays in its crate.
    private void DealCats()
    {
        // False sorts before true, so cats that are not locked come first, otherwise in catalog
        // order.
        var cats = catalog.AllSessionWeapons.OrderBy(cat => cat.UnlockState == UnlockState.Locked).ToList();
        var perCrate = Crates[0].ButtonsCount;
        for (var slot = 0; slot < perCrate * Crates.Count; slot++)
        {
            // With 6 cards a crate, slot 8 is card 2 of crate 1. Slots past the last cat get null
            // and look locked.
            Crates[slot / perCrate].InitButton(slot % perCrate, cats.ElementAtOrDefault(slot));
        }
    }

    /// <summary>
    /// Selects no card: the book stays on the cat it shows.
    /// </summary>
    private void Flip(int step)
    {
        CurrentCrate.Close();
        // Adding Crates.Count keeps the sum from going negative: with 4 crates, a step of -1 from
        // crate 0 gives 3, and 1 from crate 3 gives 8 % 4 = 0.
        _currentCrateIndex = (_currentCrateIndex + step + Crates.Count) % Crates.Count;
        OpenCrate();
    }

    private void OpenCrate()
    {
        CurrentCrate.Open();
        Dots.SetSelectedLevel(_currentCrateIndex);
    }

    private void DeselectAllCards() => Crates.ForEach(crate => crate.DeselectAllButtons());

    private void SetNotification() => ZoomButton.Notification.SetShown(catalog.HasWeaponsToUpgrade);

    private void ShowCatStats(SessionWeaponConfig cat, SessionWeaponButton card)
    {
        SessionWeaponStatsScreen.FillCatData(cat);
        FriendsBook.Cat = cat;
        // Covers all the crates, as the card pressed before may be in another one, and must
        // precede SetPressed or the new mark would be cleared too.
        DeselectAllCards();
        card.SetPressed(true);
        PrimeButton.ActivateHeartMark(cat.UnlockState == UnlockState.Selected);
        _currentCard = card;
    }

    private void SelectOrDeselectWeaponPrime()
    {
        if (_currentCard is not { IsUnlocked: true, SessionWeaponConfig: { } cat })
        {
            return;
        }

        MyVibration.Haptic(MyHapticTypes.RigidImpact);
        if (cat.UnlockState == UnlockState.Selected)
        {
            cat.DeSelectWeapon();
        }
        else
        {
            catalog.SelectWeapon(cat, playerConfig);
        }

        Crates.ForEach(crate => crate.SetButtonsSelectionViews());
        // Read from the cat again, so the heart shows the state that came out rather than the one
        // asked for.
        PrimeButton.ActivateHeartMark(cat.UnlockState == UnlockState.Selected);
        WriteCounts();
    }

    private void UpdateSessionButton(SessionWeaponConfig cat)
    {
        SetNotification();
        Crates.ForEach(crate => crate.UpdateButtonView(cat));
    }

    private void WriteCounts()
    {
        // The 24 is written by hand and equals the 4 crates of 6 cards that WeaponCardsPageLayout
        // builds.
        UnlockedCount.Text = $"Cats ({catalog.UnlockedWeaponsCount}/24)";
        PrideCount.Text = $"Pride ({catalog.SelectedWeaponsCount}/{playerConfig.MaxGangSize})";
    }
}
