using MoneyHandler;

namespace UI.ChestUI;

/// <summary>A reward's picture. A cat's stands on a card, because cards are what is won, not the cat.</summary>
public sealed class RewardPicture : Widget
{
    private const float CardChunkinessPerPixel = 1f / 480f;

    private readonly Image _card;

    public RewardPicture(float side)
    {
        var chunkiness = side * CardChunkinessPerPixel;
        var ground = new Image(Theme.CardFace(Tone.Blue)) { PatternScale = chunkiness }.Stretched(side * 0.05f);
        _card = Make.Panel().Sized(side * 0.84f, side * 1.04f).With(ground).Inactive();
        _card.PatternScale = chunkiness;
        Image = Make.Icon((Sprite?)null, side);
        this.With(_card, Image);
    }

    public Image Image { get; }

    public void Show(Sprite sprite, ResourceType type)
    {
        Image.Sprite = sprite;
        Image.Scaled(type.IsCatCard() ? 0.85f : 1f);
        _card.SetActive(type.IsCatCard());
    }

    public void ShowFaceDown(Sprite cardBack)
    {
        Image.Scaled(1.2f).Sprite = cardBack;
        _card.SetActive(false);
    }
}
