using Player.Configs;

namespace Taborix.Game.UI.Menu.Skills;

/// <summary>The side of a tile on which its description opens.</summary>
public enum Direction
{
    Left,
    Right,
    Middle,
}

/// <summary>A tile of the skill page. A tap makes it bounce and asks for its description.</summary>
public abstract class BaseStatAndPerkView : Button
{
    private const float BounceScale = 1.05f;
    private const float BounceSeconds = 0.25f;

    protected BaseStatAndPerkView(Direction direction, Vector2 size, Image view)
    {
        Direction = direction;
        Size = size;
        View = AddChild(view.Stretched());
        Clicked += () =>
        {
            OnHideAllDescription?.Invoke(this);
            View.Scaled(1f).KillTweens();
            View.ScaleTo(BounceScale, BounceSeconds).Yoyo(2);
        };
    }

    public event Action<BaseStatAndPerkView>? OnHideAllDescription;

    public Direction Direction { get; }

    public IUpgradeView StatConfig { get; protected set; } = null!;

    /// <summary>The part that bounces.</summary>
    protected Image View { get; }
}
