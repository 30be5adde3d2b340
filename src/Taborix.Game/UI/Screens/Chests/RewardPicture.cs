using MoneyHandler;

namespace UI.ChestUI;

/// <summary>A reward's picture. A cat's stands on a card, because cards are what is won, not the cat.</summary>
public sealed class RewardPicture : Widget
{
    private const float CardChunkinessPerPixel = 1f / 480f;
    private const float CardPictureScale = 0.85f;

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
        StandOnCard(type.IsCatCard());
    }

    /// <summary>Puts the picture on its card, or takes it off.</summary>
    public void StandOnCard(bool isCard)
    {
        Image.Scaled(isCard ? CardPictureScale : 1f);
        _card.SetActive(isCard);
    }

    public void ShowFaceDown(Sprite cardBack)
    {
        Image.Scaled(1.2f).Sprite = cardBack;
        _card.SetActive(false);
    }
}
