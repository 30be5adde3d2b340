namespace TouchScripts;

/// <summary>The things on the field that answer a finger.</summary>
internal sealed class TapTargets(GameContext game)
{
    private const float Reach = 3.6f;

    private readonly EntityGroup<GameEntity> _targets = game.GetGroup(GameMatcher.PlayerTapInteractor);

    /// <summary>Taps the oldest target of the kind within reach of the point; false when there is none.</summary>
    public bool TryInteract(InteractorType type, Vector3 groundPoint)
    {
        foreach (var target in _targets)
        {
            if (target.playerTapInteractor.Type == type
                && GameTools.GetFlatDistance(groundPoint, target.transform.value.Position) < Reach)
            {
                target.playerTapInteractor.Interact();
                return true;
            }
        }

        return false;
    }
}
