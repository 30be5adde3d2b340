namespace Taborix.Engine.Ecs;

/// <summary>Anything that a <see cref="Feature"/> can run; a system takes on one or more of the roles below.</summary>
public interface ISystem;

/// <summary>A system that sets something up, once, before the first frame.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>A system that runs in every frame.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>A system that runs at the end of every frame, after all others have executed.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>A system that listens to a context, and must be told to stop before that context is reset.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    void Deactivate();
}
