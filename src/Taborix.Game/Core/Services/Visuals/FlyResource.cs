using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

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

    public int ContainedResourceCount { get; set; }

    public void SetSprite(Sprite? sprite) => image.Sprite = sprite;
}
