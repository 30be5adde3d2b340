using Taborix.Engine.Services;

namespace Taborix.Game.UI.Widgets;

/// <summary>A button that opens a web page, whether it is interactable or not.</summary>
public sealed class UrlButton(SlabButton button, IBrowser browser, string url) : ClickyButton(button)
{
    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        browser.Open(url);
    }
}
