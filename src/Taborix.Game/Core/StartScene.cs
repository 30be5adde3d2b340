using Taborix.Engine;
using Taborix.Engine.Services;
using Taborix.Engine.Storage;

namespace Taborix.Game.Core;

/// <summary>Builds everything that lives for the whole run.</summary>
public static class StartScene
{
    public static void Build(HostServices host, PlayerFiles files) => Stage.Current.Root.AddChild("Start");
}
