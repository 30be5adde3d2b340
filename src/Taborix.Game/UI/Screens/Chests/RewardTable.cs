using MoneyHandler;
using Taborix.Engine.Audio;
using UI.ChestUI.ChestConfig;

namespace UI.ChestUI;

/// <summary>Deals a chest's rewards out of it onto glowing places, and gathers them in again.</summary>
public sealed class RewardTable : Widget
{
    private const float MoveSeconds = 0.3f;
    private const float FlipDelaySeconds = 0.5f;
    private const float GatherStepSeconds = 0.1f;
    private const float GlowSide = 320f;

    /// <summary>So many rewards are shown large, three to a row; more get five to a row.</summary>
    private const int MostLargeRewards = 6;

    private readonly Grid _places;
    private readonly Widget _chestMouth;
    private List<LootBoxRewardImage> _rewardImages = [];

    /// <param name="area">Where the rewards are laid out.</param>
    /// <param name="chestMouth">Where they come from.</param>
    public RewardTable(Widget area, Widget chestMouth)
    {
        _places = area.AddChild(new Grid(1, Vector2.One) { CentersLastRow = true }.Stretched());
        _chestMouth = chestMouth;
        this.Stretched().With(area, chestMouth);
    }

    public IReadOnlyList<LootBoxRewardImage> RewardImages => _rewardImages;

    /// <summary>Clears the table for so many rewards.</summary>
    public void Prepare(int count)
    {
        _places.DestroyChildren(immediate: true);
        _chestMouth.DestroyChildren(immediate: true);
        _rewardImages = [];
        (_places.Columns, _places.CellSize) =
            count <= MostLargeRewards ? (3, new Vector2(310f)) : (5, new Vector2(204f));
    }

    public void Add(RewardData reward)
    {
        var side = _places.CellSize.X;
        _places.AddChild(new RewardGlow(0.85f * side / GlowSide));
        _rewardImages.Add(_chestMouth.AddChild(new LootBoxRewardImage(reward, side).Scaled(0f)));
    }

    /// <summary>Moves the rewards to their places one by one, sorted by kind.</summary>
    public IEnumerable<Wait> Deal(float secondsEach)
    {
        _rewardImages = [.. _rewardImages.OrderBy(image => image.Type)];
        _places.Refit();
        foreach (var (image, place) in _rewardImages.Zip(_places.Children.Cast<RewardGlow>()))
        {
            var isCard = image.Type.IsCatCard() || image.Type == ResourceType.LevelRandomCat;
            if (isCard)
            {
                image.Picture.ShowFaceDown(image.SpriteRandomCat);
            }

            image.ScaleTo(1f, MoveSeconds).OnRealTime();
            image.MoveTo(place.Position, MoveSeconds).OnRealTime()
                .Then(place.Glow)
                .Then(isCard ? () => Flip(image) : null);
            MusicManager.PlayGameplaySound(SoundClip.Named("coin"));
            yield return Wait.RealSeconds(secondsEach);
        }
    }

    /// <summary>Shrinks the rewards away, from the last to the first.</summary>
    public IEnumerable<Wait> Gather()
    {
        for (var index = _rewardImages.Count - 1; index >= 0; index--)
        {
            _rewardImages[index].KillTweens();
            _rewardImages[index].ScaleTo(0f, MoveSeconds).OnRealTime();
            _places.Children[index].ScaleTo(0f, MoveSeconds).OnRealTime();
            yield return Wait.RealSeconds(GatherStepSeconds);
        }
    }

    // Only the picture turns, so that neither a landing bonus nor the gathering can leave a card face down.
    private static void Flip(LootBoxRewardImage card) => new Sequence()
        .Pause(FlipDelaySeconds)
        .Append(card.Picture.ScaleTo(new Vector3(0f, 1f, 1f), MoveSeconds))
        .Call(() =>
        {
            card.Picture.Show(card.Sprite, card.Type);
            MusicManager.PlayGameplaySound(SoundClip.Named("card-flip"));
        })
        .Append(card.Picture.ScaleTo(1f, MoveSeconds))
        .OnRealTime().Of(card.Picture);
}
