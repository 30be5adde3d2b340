namespace Taborix.Game.Core;

/// <summary>Gives the camera its entity.</summary>
public sealed class InitMainCameraSystem(Contexts contexts, MainCameraView view) : IInitializeSystem
{
    public void Initialize() => view.Link(contexts.maintenance.CreateEntity());
}
