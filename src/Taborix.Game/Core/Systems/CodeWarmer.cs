using System.Reflection;
using System.Runtime.CompilerServices;
using Autofac.Core.Activators.Reflection;

namespace Taborix.Game.Core;

/// <summary>
/// Compiles the code of the game and its engine on another thread once the menu is open, so that the first battle
/// and the first look at each page do not wait for the compiler. Nothing is run and no object is made.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static int _started;

    /// <summary>Starts once in a process; what is compiled stays compiled for later games.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
        {
            Task.Run(CompileAll).Detach();
        }
    }

    private static void CompileAll()
    {
        var types = new[] { typeof(CodeWarmer).Assembly, typeof(Stage).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsInterface && !type.IsSubclassOf(typeof(Delegate)))
            .ToList();
        // The container builds a factory for each system's constructor the first time it makes one; that goes first.
        var systems = types.Where(type => type.IsAssignableTo(typeof(ISystem)) && !type.IsAbstract);
        foreach (var constructor in systems.SelectMany(type => type.GetConstructors()))
        {
            _ = new ConstructorBinder(constructor);
        }

        var methods = types.SelectMany(type =>
            type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(HasCode));
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // A type initialiser runs only once, so compiling it ahead would save nothing.
    private static bool HasCode(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && method is not ConstructorInfo { IsStatic: true }
        && (method.MethodImplementationFlags & MethodImplAttributes.Runtime) == 0;
}
