namespace WaveManager;

/// <summary>Lets the cats on the field cheer when a wave is cleared.</summary>
public sealed class EndWaveReactiveSystem(Contexts contexts) : GameReactiveSystem(contexts, GameMatcher.EndWave)
{
    private const float CheerSeconds = 1.5f;

    private readonly EntityGroup<GameEntity> _placedCats = contexts.game.GetPlacedCats();

    protected override void Execute(ReadOnlySpan<GameEntity> batch)
    {
        foreach (var cat in _placedCats)
        {
            // A wave can still be cleared after the defeat, which must not raise the fallen.
            if (cat.hasDeathTimeState)
            {
                continue;
            }

            GameTools.RemoveStateComponents(cat);
            cat.sessionWeaponView.View.PlayWin();
            cat.AddWinState((CheerSeconds, false));
        }
    }
}
