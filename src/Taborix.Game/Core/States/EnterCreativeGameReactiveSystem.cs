namespace Taborix.Game.Core;

/// <summary>Begins placement mode, in which the systems run on while game time stands.</summary>
public sealed class EnterCreativeGameReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.EnterCreativeStateGame)
{
    protected override void Execute(ReadOnlySpan<GameEntity> batch)
    {
        Contexts.gameManager.ChangeState(GameManagerEntity.creativeStateComponent);
        TimeSpeedHub.AddTimeEffect(TimeAffector.CreativeState, 0f);
    }
}
