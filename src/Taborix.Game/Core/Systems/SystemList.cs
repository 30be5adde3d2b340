using Autofac;

namespace Taborix.Game.Core;

/// <summary>A list of a battle's systems. Listing one is all it takes: the battle's container makes it.</summary>
/// <remarks>A system that is <see cref="IDisposable"/> is disposed when the battle is left.</remarks>
public abstract class SystemList(ILifetimeScope battle) : Feature
{
    protected void Add<TSystem>()
        where TSystem : ISystem => Add(battle.Resolve<TSystem>());
}
