using Taborix.Game.Core;

namespace Boss;

/// <summary>Drops the fallen boss's loot as it starts to sink, unless the defeat has taken it already.</summary>
public sealed class BossEndDeathAnimationReactiveSystem(Contexts contexts, LevelData levelData)
    : BossReactiveSystem(contexts, GameMatcher.BossEndDeathAnimation)
{
    protected override bool Accepts(GameEntity boss) => true;

    protected override void Execute(GameEntity boss)
    {
        boss.isBossEndDeathAnimation = false;
        Game.DropLootOf(boss, levelData);
    }
}
