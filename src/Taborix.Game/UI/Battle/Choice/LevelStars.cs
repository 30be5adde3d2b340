/*
 * Shows a card's level as up to ten stars over a fixed ground of faint empty ones. The constructor
 * builds both layers once, and Show then just switches, restyles and blinks the filled stars, so
 * it can be called again for each new offer.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>A card's two rows of stars: one for each level, and a blinking one for the level on offer.</summary>
public sealed class LevelStars : Grid
{
    private const int StarsPerRow = 5;
    private const int StarCount = 10;
    private const float StarPixels = 54f;
    private const float EmptyAlpha = 0.35f;
    private const float BlinkAlpha = 0.5f;
    private const float BlinkSeconds = 0.4f;

    private readonly Sprite _heroStar = Sprite.Load("icons/star-hero");
    private readonly Sprite _catStar = Sprite.Load("icons/star-cat");
    private readonly Image[] _stars = new Image[StarCount];

    public LevelStars()
        : base(StarsPerRow, new Vector2(StarPixels), new Vector2(3f, 0f))
    {
        Alignment = Anchor.Center;
        for (var i = 0; i < StarCount; i++)
        {
            _stars[i] = Make.Icon("icons/star", StarPixels);
            AddChild(Make.Icon("icons/star-empty", StarPixels).With(_stars[i])).Alpha = EmptyAlpha;
        }
    }

    /// <summary>Past the last star the count starts over.</summary>
    public void Show(int level, bool isHero)
    {
        // Level 3 lights indexes 0 to 3, three steady and the fourth blinking; level 10 gives 0,
        // so just the first blinks. A level of -1 would index out of range.
        var offered = level % StarCount;
        foreach (var (index, star) in _stars.Index())
        {
            // The star that blinked last time may have stopped half faded, so its tween is ended
            // before the alpha is reset.
            star.KillTweens();
            star.Alpha = 1f;
            star.SetActive(index <= offered);
            if ((index + 1) % StarsPerRow == 0)
            {
                star.Sprite = isHero ? _heroStar : _catStar;
            }
        }

        _stars[offered].FadeTo(BlinkAlpha, BlinkSeconds).Yoyo();
    }
}
