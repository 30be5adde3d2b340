using MoneyHandler;
using Player.Configs;
using Taborix.Engine.Graphics;

namespace UI.Windows.Screens;

/// <summary>Anything that can be shown and granted as a reward.</summary>
public interface IRewardData
{
    Sprite Sprite { get; set; }

    int Amount { get; }

    ResourceType Type { get; }

    /// <summary>Which item, when the reward is a weapon, a helmet or armour.</summary>
    ItemNameType ItemNameType { get; }

    /// <summary>Forgets whatever was drawn at random, so that the next question draws again.</summary>
    void ClearRewardIndexCash();
}
