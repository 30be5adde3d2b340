/*
 * Sets up the cats' side of a level once at its start: entities for the points, then one view and
 * entity per unlocked cat, then an entity for the card screen. The hero's entity must exist before
 * this runs, since each cat's attack times depend on the hero's bonus.
 */
using SessionWeapon.Configs;
using Taborix.Game.Core;

namespace SessionWeapon;

/// <summary>Makes the entities of the level's points, of the player's cats, hidden, and of their cards.</summary>
public sealed class InitSessionWeaponPoint(Contexts contexts, ISessionWeaponPresenter presenter, Level level)
    : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var point in level.SessionWeaponPoints)
        {
            point.Link(contexts.game.CreateEntity());
        }

        foreach (var config in presenter.SessionWeaponCatalog.UnlockedSessionWeapons)
        {
            CreateCat(config);
        }

        level.SessionWeaponScreenUI.Link(contexts.game.CreateEntity());
    }

    private void CreateCat(SessionWeaponConfig config)
    {
        var view = config.Template.Create(level.SessionWeaponsParent.Owner);
        // The template yields a cat without a weapon, so the one of its current skin is added
        // here.
        view.SpawnWeapon(config.CurrentWeapon);
        var cat = contexts.game.CreateEntity();
        // The entity is filled before the view is linked, so the view meets a cat that already has
        // its components.
        config.CreateEntity(cat, contexts.game.RequirePlayer());
        view.Link(cat);
    }
}
