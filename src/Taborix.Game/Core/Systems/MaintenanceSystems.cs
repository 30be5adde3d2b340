using Autofac;

namespace Taborix.Game.Core;

/// <summary>The systems that move a battle between play, pause, placement and defeat; they never stand still.</summary>
public sealed class MaintenanceSystems : SystemList
{
    public MaintenanceSystems(ILifetimeScope battle)
        : base(battle)
    {
        Add<PauseGameReactiveSystem>();
        Add<EnterCreativeGameReactiveSystem>();
        Add<ExitCreativeGameReactiveSystem>();
        Add<ResumeGameReactiveSystem>();
        Add<PauseStateReactiveSystem>();
        Add<PauseStateRemovedReactiveSystem>();
        Add<DefeatStateReactiveSystem>();
        Add<CreativeStateReactiveSystem>();
        Add<ExitPauseGameReactiveSystem>();
        Add<InputCheatCodeExecuteSystem>();
    }
}
