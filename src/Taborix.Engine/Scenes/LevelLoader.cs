namespace Taborix.Engine.Scenes;

/// <summary>Adds a level's tree beside what is already on the stage, and takes it away again.</summary>
public sealed class LevelLoader
{
    private (Func<SceneObject> Build, Action Loaded)? _request;

    /// <summary>The root of the loaded level. Objects put under it leave with the level.</summary>
    public SceneObject? Root { get; private set; }

    /// <summary>Builds the level at the start of the next step, and reports it in that same step.</summary>
    public void Load(Func<SceneObject> build, Action loaded) => _request = (build, loaded);

    /// <summary>Destroys the level at the end of this step, or calls off a load that has not happened yet.</summary>
    public void Unload()
    {
        _request = null;
        Root?.Destroy();
        Root = null;
    }

    internal void Update()
    {
        if (_request is not var (build, loaded))
        {
            return;
        }

        _request = null;
        try
        {
            Root = build();
            Root.SetParent(Stage.Current.Root);
            loaded();
        }
        catch (Exception error)
        {
            Log.Error(error, "A level could not be loaded");
        }
    }
}
