using Taborix.Engine;
using Taborix.Engine.Services;
using Taborix.Engine.Storage;
using Taborix.Game.Core;

namespace Taborix.Game;

/// <summary>The game from launch to quitting: the player's files, and a stage that plays on them.</summary>
public sealed class GameRun : IDisposable
{
    private readonly PlayerFiles _files;

    /// <exception cref="SaveInUseException">Another copy of the game is playing in this folder.</exception>
    public GameRun(string dataFolder, StageSetup setup)
    {
        _files = PlayerFiles.Open(dataFolder, setup.Clock);
        try
        {
            Stage = new Stage(setup with { Save = _files.Save, Logger = _files.Logger });
        }
        catch
        {
            _files.Dispose();
            throw;
        }
    }

    public Stage Stage { get; }

    /// <inheritdoc cref="PlayerFiles.LogPath"/>
    public string? LogPath => _files.LogPath;

    /// <param name="adapt">Replaces some of the outside services.</param>
    public void Start(Func<HostServices, HostServices>? adapt = null)
    {
        var host = HostServices.Local(_files);
        StartScene.Build(adapt?.Invoke(host) ?? host, _files);
    }

    public void Dispose()
    {
        try
        {
            Stage.Dispose();
        }
        finally
        {
            _files.Dispose();
        }
    }
}
