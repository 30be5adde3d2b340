using Autofac;

namespace Taborix.Game.UI.Menu;

/// <summary>One of the menu's five pages. A closed page stays active, with its group faded out.</summary>
public class MainMenuPage : SceneBehaviour
{
    public required CanvasGroup CanvasGroup { get; init; }

    public MainMenuUI MainMenuUI { get; private set; } = null!;

    /// <summary>The page's own tab in the bottom bar.</summary>
    public ZoomButton ZoomButton { get; private set; } = null!;

    public bool IsOpened { get; private set; }

    public virtual void Open()
    {
        CanvasGroup.Show();
        IsOpened = true;
    }

    public virtual void Close()
    {
        CanvasGroup.Hide();
        IsOpened = false;
    }

    /// <summary>Called once while the root container is built, before the page's first hook.</summary>
    public virtual void Init(MainMenuUI mainMenuUI, ZoomButton zoomButton, IComponentContext resolver)
    {
        MainMenuUI = mainMenuUI;
        ZoomButton = zoomButton;
    }
}
