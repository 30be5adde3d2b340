/*
 * Picks one cat at random among those below their maximum level and presents its cards as the
 * reward. The first read of type, sprite or availability makes the draw, and later reads reuse it
 * until ClearRewardIndexCash. With no cat left to draw, the type becomes NoReward.
 */
using MoneyHandler;
using SessionWeapon.Configs;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace UI.ChestUI.ChestConfig;

/// <summary>Cards of a cat that is drawn, when first asked for, among those who can still gain a level.</summary>
public sealed class RandomRewardData(ContentNode node) : RewardData(node)
{
    private readonly List<WrappedRewards> _wrappedRewards =
        [.. SessionWeaponCatalog.Load().AllSessionWeapons.Select(cat => new WrappedRewards(cat))];

    private List<WrappedRewards> _availableRewards = [];
    private int? _randomRewardIndex;

    public override bool IsAvailable => Choice is not null;

    public override ResourceType Type => Choice?.Type ?? ResourceType.NoReward;

    public override Sprite Sprite => Choice?.GetSprite() ?? base.Sprite;

    private WrappedRewards? Choice
    {
        get
        {
            // Must run before the list is read, since a new draw replaces _availableRewards; an
            // empty list gives null here at whatever index.
            var index = SelectIndex();
            return _availableRewards.ElementAtOrDefault(index);
        }
    }

    public override void ClearRewardIndexCash()
    {
        base.ClearRewardIndexCash();
        _randomRewardIndex = null;
    }

    private int SelectIndex()
    {
        if (_randomRewardIndex is null)
        {
            _availableRewards = _wrappedRewards.FindAll(cat => !cat.SessionWeaponConfig.IsMaxLevel);
            _randomRewardIndex = Dice.Play.Below(_availableRewards.Count);
        }

        return _randomRewardIndex.Value;
    }
}
