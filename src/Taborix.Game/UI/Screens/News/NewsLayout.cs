/*
 * Loads the news entries and makes one page and one tab from each, in the same order, which also
 * decides the tab that NewsHandler opens first. All pages share a single claim button below them.
 * The finished parts go into a NewsHandler, which still needs its Construct call before clicks do
 * anything.
 */
using Taborix.Game.UI.Screens.Tabs;

namespace Taborix.Game.UI.Screens.News;

/// <summary>Builds the news window, with a page and a tab for each entry, and its side button.</summary>
public static class NewsLayout
{
    public static NewsHandler Build(Column sideColumn)
    {
        var entries = ContentLibrary.Current.LoadEntries<NewsData>();
        var pages = entries.Select(Page).ToList();
        var tabs = entries.Select(news => new BaseExpandButton(news, 340f)).ToList();
        // The button's face and NewsClaimButton share this label, so LoadSave can switch it
        // between the price and the received text.
        var rewardText = Make.Text("", 52f);

        // The button's name is part of the save keys.
        var claim =
            SlabButton.WithText(rewardText, Tone.Green, 460f, 136f).Named("Claim news").Docked(Anchor.Bottom, 0f, 24f);
        var window = new Popup("News", 940f, 1240f, Tone.Blue);
        window.Body.With([.. pages.Select(page => page.Owner), claim]);
        BaseExpandButton.HangUnder(window, tabs);

        return Make.Canvas("News", Layer.Window).With(window).Add(new NewsHandler
        {
            Window = window,
            NewsViews = pages,
            NewsExpandButtons = tabs,
            NewsClaimButton = claim.Add(new NewsClaimButton(claim, rewardText)),
            ExitBgButton = window.Dim.AddChild(new Button("Outside news").Stretched()),
            NewsButton = sideColumn.AddChild(new SideButton("News", Sprite.Load("icons/news"))),
        });
    }

    /// <summary>
    /// Pages start hidden and with an empty header; OpenNews fills in the header when the page is
    /// chosen. Daily news gets a green card and other types a purple one.
    /// </summary>
    private static NewsView Page(NewsData news)
    {
        var header = Make.Text("", Theme.TitleSize).AlongTop(90f, 470f);
        var page = new CanvasGroup($"{news.NewType} news").Stretched().Hidden().With(
            new Image(Theme.CardFace(news.NewType == NewType.Daily ? Tone.Green : Tone.Purple)) { ClipsChildren = true }
                .AlongTop(500f, 10f)
                .With(Make.Rays(1000f, Color.White.WithAlpha(0.3f)), Make.Icon(news.Picture, 420f).At(0f, 14f)),
            header,
            Make.Prose(news.Text).AlongTop(320f, 580f, 16f));
        return page.Add(new NewsView(page, header, news.NewType));
    }
}
