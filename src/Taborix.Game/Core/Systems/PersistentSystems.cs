using Autofac;

namespace Taborix.Game.Core;

/// <summary>The systems that run in every frame, in the menu as in battle.</summary>
/// <remarks>The touch is set up before its listeners exist, so that its first values are not taken for a tap.</remarks>
public sealed class PersistentSystems(Contexts contexts, IGameStatePresenter gameState, IComponentContext services)
    : Feature(
        new InitMainCameraSystem(contexts, services.Resolve<MainCameraView>()),
        new TouchExecuteSystem(contexts),
        new SwipeReactiveSystem(contexts),
        new InputEventSystems(contexts),
        new InteractItemsReactiveSystem(contexts, gameState),
        new DropItemsReactiveSystem(contexts, gameState));
