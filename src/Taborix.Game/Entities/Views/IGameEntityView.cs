namespace Taborix.Game.Entities;

/// <summary>A behaviour that serves a battle entity beside the view that owns it.</summary>
public interface IGameEntityView
{
    void Link(GameEntity entity);
}
