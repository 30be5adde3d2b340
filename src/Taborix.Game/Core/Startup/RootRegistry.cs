using System.Reflection;
using Autofac;

namespace Taborix.Game.Core;

/// <summary>Collects what the root container holds, and calls the injection methods in registration order.</summary>
/// <remarks>An injection method is named at registration; each of its parameters is resolved by its type.</remarks>
public sealed class RootRegistry(SceneObject scene)
{
    private readonly ContainerBuilder _builder = new();
    private readonly List<Delegate> _injections = [];

    /// <summary>A service that the container makes when it is first asked for, and disposes in the end.</summary>
    public void Singleton<T>()
        where T : class => _builder.RegisterType<T>().SingleInstance();

    public void Instance<T>(T instance, Func<T, Delegate>? injectionMethod = null)
        where T : class
    {
        _builder.RegisterInstance(instance).ExternallyOwned();
        if (injectionMethod is not null)
        {
            _injections.Add(injectionMethod(instance));
        }
    }

    /// <summary>The one object of its type in the start scene.</summary>
    public void FromScene<T>(Func<T, Delegate>? injectionMethod = null)
        where T : class => Instance(Find<T>(), injectionMethod);

    /// <summary>The one object of its type in the start scene, also under each of its interfaces.</summary>
    public void FromSceneWithInterfaces<T>()
        where T : class => _builder.RegisterInstance(Find<T>()).AsSelf().AsImplementedInterfaces().ExternallyOwned();

    public IContainer Build()
    {
        var container = _builder.Build();
        foreach (var injection in _injections)
        {
            var method = injection.Method;
            var services = Array.ConvertAll(method.GetParameters(), each => container.Resolve(each.ParameterType));
            method.Invoke(injection.Target, BindingFlags.DoNotWrapExceptions, binder: null, services, culture: null);
        }

        return container;
    }

    private T Find<T>()
        where T : class => scene.FindAllBelow<T>().ToList() is [var only]
        ? only
        : throw new InvalidOperationException($"The start scene must hold exactly one {typeof(T).Name}.");
}
