/*
 * Connects the news tabs, pages and claim button. Construct must run once before use; a tab click
 * then goes to OpenNews, which shows the matching page and loads its claim state. Each claim, and
 * Construct itself, triggers CheckForNotification, which updates the dots on the tabs and then the
 * badge on the side button.
 */
using MoneyHandler;
using Taborix.Game.UI.Screens.Tabs;

namespace Taborix.Game.UI.Screens.News;

/// <summary>The news window, with a dot on each tab whose reward is still to be had.</summary>
public sealed class NewsHandler : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;
    /// <summary>
    /// An index from zero, so the window opens on the second tab and needs at least two.
    /// </summary>
    private const int FirstShownTab = 1;

    public required Popup Window { get; init; }

    public required List<NewsView> NewsViews { get; init; }

    public required List<BaseExpandButton> NewsExpandButtons { get; init; }

    public required NewsClaimButton NewsClaimButton { get; init; }

    public required Button ExitBgButton { get; init; }

    public required SideButton NewsButton { get; init; }

    public void Construct(LootService lootService)
    {
        NewsExpandButtons.ForEach(tab => tab.OnClick += OpenNews);
        NewsButton.Button.Clicked += Open;
        ExitBgButton.Clicked += Exit;
        Window.CloseButton.Clicked += Exit;
        // This handler is added before the button's own AddReward and so runs first on a click;
        // the wait in CheckForNotification lets the claim be saved before it is read.
        NewsClaimButton.OnClick += CheckForNotification;
        NewsClaimButton.Construct(lootService);
        CheckForNotification();
    }

    public void Open()
    {
        Window.Show(FadeSeconds, 0f);
        OpenNews(NewsExpandButtons[FirstShownTab]);
    }

    public void OpenNews(BaseExpandButton button)
    {
        button.ExpandAmong(NewsExpandButtons);
        if (button.BaseExpandData is not NewsData news)
        {
            return;
        }

        foreach (var page in NewsViews)
        {
            // Pages are matched by NewType, not by entry, so an entry needs a type of its own to
            // be shown alone.
            if (page.NewType == news.NewType)
            {
                page.SetText(news.HeaderText);
                page.Show(0f);
            }
            else
            {
                page.Hide(0f);
            }
        }

        NewsClaimButton.LoadSave(news);
    }

    public void Exit()
    {
        Window.Hide(FadeSeconds, 0f);
        NewsViews.ForEach(page => page.Hide(FadeSeconds));
    }

    public void CheckForNotification() => StartRoutine(Helper.WaitFrame(() =>
    {
        foreach (var tab in NewsExpandButtons)
        {
            // True means nothing is left to claim; a tab without news counts as such.
            tab.UpdateNotification(tab.BaseExpandData is not NewsData news || NewsClaimButton.IsReceived(news));
        }

        NewsButton.Badge.SetShown(NewsExpandButtons.Exists(tab => tab.Notification.IsActivateNotification));
    }));
}
