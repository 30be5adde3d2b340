/*
 * Builds the whole shop page: the chest tiles, the pack sections and the scrolling list, then a
 * ShopPage that holds references to them. Card and coin packs are loaded first, so their number of
 * tiles follows the content, while the gem section has a fixed count. ShopPage gets the same
 * configs, and BaseTreasureView.Init later pairs packs with tiles by index, so the order made here
 * must be kept. Purchases are wired later, in ShopPage.Init.
 */
using PlayerOffers;
using Taborix.Game.UI.Menu;
using UI.MainMenu.Shop.Configs;
using UI.MainMenu.Shop.Treasures;

namespace UI.MainMenu.Shop;

/// <summary>Builds the shop: four sections in one list that scrolls under an awning.</summary>
public static class ShopPageLayout
{
    private const float AwningHeight = 216f;
    private const float SectionWidth = 1020f;
    private const int GemPackCount = 6;

    public static ShopPage Build()
    {
        var video = ChestTileLayout.BuildVideoTile(SectionWidth);
        var single = ChestTileLayout.BuildSingleTile();
        var ten = ChestTileLayout.BuildTenTile();
        var cardConfig = ResourceOffer.Load("cards");
        var softConfig = ResourceOffer.Load("coins");
        var cardView = Section([.. cardConfig.TreasureList.Select(PackTileLayout.BuildCardTile)]);
        var softView = Section([.. softConfig.TreasureList.Select(PackTileLayout.BuildCoinTile)]);
        var gemsView = GemsSection();

        // The gems and the coins come last, because the currency bar's buttons scroll to just above the end.
        var list = new ScrollView(new Column(spacing: 8f) { Padding = new Insets(0f, 60f, 0f, 130f) }.With(
            Heading("Chests", Tone.Red),
            video.Owner,
            new Row(spacing: 20f).Sized(SectionWidth, ChestTileLayout.Height).With(single.Owner, ten.Owner),
            Heading("Cat Cards", Tone.Blue),
            cardView.Owner,
            Heading("Gems", Tone.Purple),
            gemsView.Owner,
            Heading("Coins", Tone.Gold),
            softView.Owner));

        // The awning is added after the list, so that the list scrolls under it.
        var root = MainMenuLayout.PageRoot("Shop").With(
            list.Named("Shop list").Stretched(0f, Theme.TopBarHeight, 0f, Theme.TabBarHeight),
            new Image(Sprite.Load("shop/awning")).AlongTop(AwningHeight));
        return root.Add(new ShopPage
        {
            CanvasGroup = root,
            ScrollRect = list,
            AdsChestView = video,
            HardChestView = single,
            HardX10View = ten,
            CardConfig = cardConfig,
            CardView = cardView,
            SoftConfig = softConfig,
            SoftView = softView,
            GemsView = gemsView,
        });
    }

    private static Widget Heading(string title, Tone tone) => new Widget($"{title} heading").Sized(SectionWidth, 136f)
        .With(Make.Ribbon(Make.Text(title, Theme.HeadingSize), 620f, tone).At(0f, -12f));

    /// <summary>
    /// The view and the shelf take the same list, so the order on screen is also the order in which
    /// packs are assigned.
    /// </summary>
    private static BaseTreasureView Section(IReadOnlyList<BaseCurrencyUi> tiles) =>
        Shelf(tiles).Add(new BaseTreasureView(tiles));

    private static ShopOfferView GemsSection()
    {
        var planks = Enumerable.Range(0, GemPackCount).Select(PackTileLayout.BuildGemPlank).ToList();
        var shelf = Shelf(planks);
        // The gem shelf gets a canvas group of its own, which ShopOfferView holds apart from the
        // other sections. The group copies the shelf's size, so the shelf has to be sized first.
        var group = new CanvasGroup("Gem packs").Sized(shelf.Width, shelf.Height).With(shelf);
        return group.Add(new ShopOfferView { CanvasGroup = group, Planks = planks });
    }

    private static Grid Shelf(IReadOnlyList<SceneBehaviour> tiles)
    {
        // Six tiles give 2 rows and a height of 800; seven give 2.33, rounded up to 3 rows and
        // 1200. Without the cast to float, integer division would drop the partly filled row.
        var rows = MathF.Ceiling(tiles.Count / (float)PackTileLayout.Columns);
        return new Grid(PackTileLayout.Columns, PackTileLayout.Size, new Vector2(18f, 0f))
            .Sized(SectionWidth, rows * PackTileLayout.Size.Y).With([.. tiles.Select(tile => tile.Owner)]);
    }
}
