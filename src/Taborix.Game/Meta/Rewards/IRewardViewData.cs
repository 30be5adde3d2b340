using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

namespace UI.Windows.Screens;

/// <summary>A reward on screen, which the icons of a lucky bonus can fly to.</summary>
public interface IRewardViewData : IRewardData, IResourceCounter
{
    Image Image { get; }

    /// <summary>The card back that hides which cat the reward is for.</summary>
    Sprite SpriteRandomCat { get; }
}
