using Taborix.Game.UI.Widgets;

namespace PlayerOffers;

/// <summary>The pieces that the planks of several offers share.</summary>
public static class OfferParts
{
    public const float ButtonHeight = 112f;

    /// <summary>A green button with a price on it, standing on the lower edge of its parent.</summary>
    public static ClickyButton BuyButton(string name, Label price, float width) =>
        ClickyButton.On(SlabButton.WithText(price, Tone.Green, width, ButtonHeight).Named(name).Docked(Anchor.Bottom));

    /// <summary>The tick that takes the place of a buy button.</summary>
    public static Widget BoughtMark(string name) => new Widget(name).AlongBottom(ButtonHeight).Inactive()
        .With(Make.Icon("icons/check", ButtonHeight));

    public static SlabButton InfoButton(string name) =>
        SlabButton.Round(name, "icons/info", Tone.Blue, 80f).At(Anchor.TopRight, -34f, -34f);

    /// <summary>One of three cards side by side.</summary>
    /// <param name="index">Its place, from the left.</param>
    /// <param name="tone">The ground of its picture.</param>
    /// <param name="top">Its distance from the top of the parent.</param>
    public static Card CardInRow(int index, Tone tone, float top)
    {
        var card = new Card(tone, 292f, 460f, 270f).Docked(Anchor.Top, (index - 1) * 304f, -top);
        card.Title.FontSize = 42f;
        return card;
    }
}
