using Autofac.Core.Activators.Reflection;

namespace Taborix.Game.Core;

/// <summary>
/// Has the container compile how each of a battle's systems is made, on another thread once the menu is open,
/// so that the first battle does not wait for it behind the loading curtain. No system is made.
/// </summary>
public static class SystemCodeWarmer
{
    private static int _started;

    /// <summary>Starts once in a process; the container keeps what it compiled for later games.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
        {
            Task.Run(CompileAll).Detach();
        }
    }

    private static void CompileAll()
    {
        var systems = typeof(SystemCodeWarmer).Assembly.GetTypes().Where(type =>
            type.IsAssignableTo(typeof(ISystem)) && type is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var constructor in systems.SelectMany(type => type.GetConstructors()))
        {
            _ = new ConstructorBinder(constructor);
        }
    }
}
