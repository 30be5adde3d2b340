using Player;
using SessionWeapon.Configs;
using TemplatesProvider;

namespace Taborix.Game.Core;

/// <summary>Gives the current level's waves.</summary>
public interface IWaveConfigPresenter
{
    WaveConfig WaveConfig { get; }
}

/// <summary>Gives the cats that may join the current level's battle.</summary>
public interface ISessionWeaponPresenter
{
    SessionWeaponCatalog SessionWeaponCatalog { get; }
}

/// <summary>Gives the current level's pauses before and between its waves.</summary>
public interface IEnemySpawnConfigPresenter
{
    EnemySpawnerConfig EnemySpawnerConfig { get; }
}

/// <summary>Gives the current level's pickups and damage numbers.</summary>
public interface ITemplateProviderConfigPresenter
{
    TemplateProviderConfig TemplateProviderConfig { get; }
}

/// <summary>Gives the hero as he appears in the current level.</summary>
public interface IPlayerTemplatePresenter
{
    Template<PlayerView> PlayerView { get; }
}

/// <summary>Gives the hero's health in the current level, before any bonus.</summary>
public interface IBaseHealthPresenter
{
    float PlayerBaseHealth { get; }
}
