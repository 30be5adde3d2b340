/*
 * Creates the gang page's widgets and connects them through the required properties of the
 * behaviours; clicks are wired up later by the behaviours themselves. Build makes the parts from
 * the inside out, since a parent is given its finished children, and attaches WeaponCardsPage to
 * the root last. The cards start without cats, which the page deals out in its Init.
 */
using Player.Configs;
using SessionWeapon.Configs;

namespace Taborix.Game.UI.Menu;

/// <summary>Builds the gang page: the stats book above, and the crate of cards below.</summary>
public static class WeaponCardsPageLayout
{
    private const int CrateCount = 4;
    private const int CardsPerRow = 3;
    private const int CardsPerCrate = 6;
    /// <summary>
    /// This and the next are offsets from the page's top edge; the more negative one lies lower.
    /// </summary>
    private const float CrateDepth = -1336f;
    private const float CountersDepth = -950f;

    /// <summary>
    /// Three columns with two gaps of 26 take 760 pixels, and two rows with one gap of 20 take 544,
    /// which fits the crate picture of 900 by 640.
    /// </summary>
    private static readonly Vector2 CardSize = new(236f, 262f);

    public static WeaponCardsPage Build()
    {
        // Made before the book, because StatsBookLayout places this button under the cat.
        var prime = PrimeButton();
        var book = StatsBookLayout.Build(prime.Button);
        // The list matters: the crates are used both in the widget tree and by the page, and a
        // lazy query would build new ones the second time.
        var crates = Enumerable.Range(0, CrateCount).Select(_ => Crate()).ToList();
        var dots = new ItemListPositionPointer(CrateCount).At(Anchor.Bottom, 0f, 10f);
        var previous = SlabButton.Round("Previous crate", "icons/arrow-left", Tone.Blue, 104f).At(Anchor.Left, -22f);
        var next = SlabButton.Round("Next crate", "icons/arrow-right", Tone.Blue, 104f).At(Anchor.Right, 22f);
        var cats = new Counter("Cats", Sprite.Load("icons/paw"), 360f).At(Anchor.Top, -310f, CountersDepth);
        var pride = new Counter("Pride count", Sprite.Load("icons/heart"), 360f).At(Anchor.Top, 310f, CountersDepth);
        var story = new SlabButton("Friends book", Sprite.Load("gang/friends-book"), 130f, 130f)
            .At(Anchor.Top, 0f, CountersDepth + 6f);

        // The crates are stacked on one spot, as WeaponCardsPage shows one of them at a time.
        var root = MainMenuLayout.PageRoot("Gang").With(
            new Widget("Stats book").At(Anchor.Top, 0f, -520f).With(book.Owner),
            new Image(Sprite.Load("gang/crate")).Sized(900f, 640f).At(Anchor.Top, 0f, CrateDepth)
                .With([.. crates.Select(crate => crate.Owner), dots, previous, next]),
            cats,
            pride,
            story);

        return root.Add(new WeaponCardsPage(SessionWeaponCatalog.Load(), PlayerConfig.Load())
        {
            CanvasGroup = root,
            SessionWeaponStatsScreen = book,
            PrimeButton = prime,
            FriendsBook = BuildFriendsBook(story),
            Crates = crates,
            Dots = dots,
            PreviousPageButton = previous,
            NextPageButton = next,
            UnlockedCount = cats.Amount,
            PrideCount = pride.Amount,
        });
    }

    private static SessionWeaponPrimeButton PrimeButton()
    {
        // The lit heart lies in a slightly smaller, dim one, which is what remains while the cat
        // is out of the Pride. It is inactive until ActivateHeartMark switches it on.
        var heart = Make.Icon("icons/heart", 76f).Inactive();
        var socket = Make.Icon("icons/heart", 64f).Tinted(Theme.Ink.WithAlpha(0.45f)).With(heart);
        var button = SlabButton.WithIconAndText("Pride", socket, Make.Text("Pride", 46f), Tone.Purple, 330f, 116f);
        return button.Add(new SessionWeaponPrimeButton(button, heart));
    }

    private static WeaponButtonsCrate Crate()
    {
        // Held as a list so that the grid and the WeaponButtonsCrate get the same cards.
        var cards = Enumerable.Range(0, CardsPerCrate).Select(_ => CatCard()).ToList();
        var grid = new Grid(CardsPerRow, CardSize, new Vector2(26f, 20f)).Stretched()
            .With([.. cards.Select(card => card.Owner)]);
        // Hidden until the crate is opened, which also reorders the cards in the grid by their
        // sibling index.
        var group = new CanvasGroup("Crate").Stretched().Hidden().With(grid);
        return group.Add(new WeaponButtonsCrate(group, cards));
    }

    private static SessionWeaponButton CatCard()
    {
        // The paw stays for a slot without a cat; otherwise Init swaps in the cat's own picture.
        var silhouette = Make.Icon("icons/paw", 170f).Tinted(Theme.Ink.WithAlpha(0.55f)).At(0f, 14f);
        silhouette.Finish = Finish.Silhouette;
        var locked = new Image(Theme.CardFace(Tone.Night)).Stretched(4f, 4f, 4f, 10f)
            .With(silhouette, Make.Icon("icons/lock", 76f).At(Anchor.Bottom, 0f, 50f));

        var level = Make.Text("", 34f);
        var classImage = Make.Icon((Sprite?)null, 60f).At(Anchor.TopLeft, 30f, -30f);
        var prideMark = Make.Icon("icons/heart", 60f).At(Anchor.BottomRight, -22f, 112f);
        var newMark = Make.Tag(Make.Text("NEW", 34f), 130f).At(Anchor.Top, 0f, -6f).Scaled(0.9f);
        // The class picture, star, heart and NEW mark are children of this card, so they vanish
        // with it while the slot is locked. The frame and the badge belong to the button and do
        // not.
        var card = new Card(Tone.Green, CardSize.X, CardSize.Y, pictureHeight: 184f);
        card.With(
            classImage,
            Make.Icon("icons/star", 78f).At(Anchor.BottomLeft, 24f, 116f).With(level.At(0f, -4f)),
            prideMark,
            newMark);

        // Negative insets let the frame reach beyond the button, by 10 pixels on three sides and 2
        // at the bottom. It is clear until SetPressed colours it.
        var highlight = Make.Frame(Color.Clear).Stretched(-10f, -10f, -10f, -2f);
        var badge = new NotificationUi().At(Anchor.TopRight, -14f, -14f);
        // Init replaces this name with one made from the cat's class; a slot without a cat keeps
        // it.
        var button = new Button("Empty card").With(highlight, locked, card, badge);
        return button.Add(new SessionWeaponButton
        {
            ShowStatsButton = button,
            LockedLook = locked,
            Silhouette = silhouette,
            AvailableLook = card,
            ClassImage = classImage,
            PrideMark = prideMark,
            Highlight = highlight,
            Notification = badge,
            NewMark = newMark,
            LevelText = level,
        });
    }

    // The story has a canvas of its own, to cover the tabs and the currencies as well.
    private static FriendsBook BuildFriendsBook(Button openButton)
    {
        var picture = Make.Icon((Sprite?)null, 400f);
        // Starts at 446, below the picture's end at 14 + 420 = 434, and ends at 516, above the
        // story's well, which starts at 530.
        var name = Make.BrownText("", Theme.HeadingSize).AlongTop(70f, 446f);
        var story = Make.Prose("", 38f).Stretched(30f, 20f, 30f, 20f);
        // Stretched over the popup's Dim and listed among the close buttons, so a click there
        // closes the story.
        var outside = new Button("Outside the story").Stretched();
        var window = new Popup("Friends", 900f, 1060f, Tone.Purple);
        window.Dim.AddChild(outside);
        window.Body.With(
            new Image(Theme.CardFace(Tone.Gold)) { ClipsChildren = true }.AlongTop(420f, 14f, 10f)
                .With(Make.Rays(700f, Color.White.WithAlpha(0.35f)), picture),
            name,
            Make.Well().Stretched(10f, 530f, 10f, 0f).With(story));

        // The behaviour sits on this canvas, though the button that opens the story stands on the
        // page.
        return Make.Canvas("Friends book window", Layer.Window).With(window).Add(new FriendsBook
        {
            NarrativeCanvas = window,
            FriendName = name,
            Description = story,
            FriendImage = picture,
            OpenButton = openButton,
            CloseButtons = [window.CloseButton, outside],
        });
    }
}
