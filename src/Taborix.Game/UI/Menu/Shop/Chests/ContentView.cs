using System.Globalization;

namespace UI.MainMenu.Shop.Treasures;

/// <summary>One thing that a chest may hold: its picture, how many, and the chance.</summary>
public sealed class ContentView : SceneBehaviour
{
    public required Image Image { get; init; }

    public required Label CountText { get; init; }

    public required Label PercentText { get; init; }

    public void Show(Sprite? picture, int count, float probability)
    {
        Image.Sprite = picture;
        Image.IsDrawn = picture is not null;
        CountText.SetNumber(count);
        PercentText.Text = string.Create(CultureInfo.InvariantCulture, $"{probability * 100f:G7}%");
        this.Activate();
    }
}
