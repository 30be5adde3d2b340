using MoneyHandler;

namespace Loot;

/// <summary>
/// Makes a pickup for each drop or, when the field is full, raises the worth of those there; once the battle is lost,
/// it makes no more coins.
/// </summary>
public sealed class SpawnResourceReactiveSystem(Contexts contexts, Pool pool)
    : GameReactiveSystem(contexts, GameMatcher.SpawnTrigger)
{
    private const int MaxSpawnCount = 15;

    protected override bool Filter(GameEntity request) => request.hasSpawnResource;

    protected override void Execute(GameEntity request)
    {
        request.isSpawnTrigger = false;

        // The defeat has settled the battle and paid what it owed; a coin dropped after it is never made.
        if (request.spawnResource.type == ResourceType.Soft && Contexts.gameManager.RequireGameManager().isDefeatState)
        {
            if (!request.isPlayerClickResource)
            {
                request.Destroy();
            }

            return;
        }

        var templates = Game.RequireTemplateProvider();
        switch (request.spawnResource.type)
        {
            case ResourceType.Soft:
                SpawnOrSpread(request, templates.moneyTemplate.template, MoneyView.MoneyObjects);
                break;
            case ResourceType.Experience:
                SpawnOrSpread(request, templates.experienceTemplate.template, ExperienceView.ExpObjects);
                break;
            case ResourceType.LootBox:
                Spawn(request, templates.lootBoxTemplate.template);
                break;
            case ResourceType.SaluteCapsule:
                Spawn(request, templates.saluteCapsuleTemplate.template);
                break;
        }
    }

    private void SpawnOrSpread<T>(GameEntity request, Template<T> template, List<RewardView> live)
        where T : RewardView
    {
        if (live.Count <= MaxSpawnCount || request.spawnResource.spawnOverLimit)
        {
            Spawn(request, template);
            return;
        }

        foreach (var view in live)
        {
            view.UpdateReward(request.spawnResource.value / live.Count);
        }

        request.Destroy();
    }

    private void Spawn<T>(GameEntity request, Template<T> template)
        where T : RewardView
    {
        var view = pool.Get(template, request.spawnResource.startPosition);
        view.Link(request);
        if (request.spawnResource.needJump)
        {
            view.Jump();
        }
        else
        {
            view.StayInPlace();
        }
    }
}
