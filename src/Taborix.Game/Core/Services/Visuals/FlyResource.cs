using MoneyHandler;
using Taborix.Engine.Graphics;
using Taborix.Engine.UI;
using UI.ChestUI;

namespace Taborix.Game.Core.Services;

/// <summary>A pooled icon that carries a share of a resource to its counter.</summary>
public sealed class FlyResource(Image image) : ReleaseAblePoolItem
{
    private const float IconPixels = 84f;

    public static Template<FlyResource> Template { get; } = new(nameof(FlyResource), static () =>
    {
        var image = new Image { Size = new Vector2(IconPixels), Fit = ImageFit.KeepAspect, IgnoresLayout = true };
        return image.Add(new FlyResource(image));
    });

    /// <summary>A cat's card flies as the card that it is, or it would be taken for a little cat.</summary>
    public static Template<FlyResource> CardTemplate { get; } = new("FlyCard", static () =>
    {
        var card = new RewardPicture(IconPixels) { IgnoresLayout = true };
        card.StandOnCard(true);
        return card.Add(new FlyResource(card.Image));
    });

    /// <summary>The icon that carries a resource of the given kind.</summary>
    public static Template<FlyResource> Of(ResourceType type) => type.IsCatCard() ? CardTemplate : Template;

    public int ContainedResourceCount { get; set; }

    public void SetSprite(Sprite? sprite) => image.Sprite = sprite;
}
