namespace Taborix.Game.Core.Services;

/// <summary>A scene behaviour of which there is one, reached through a static instance.</summary>
public abstract class Singleton<T> : SceneBehaviour
    where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>The one behaviour, looked up in the scene if it has not been active yet; null without one.</summary>
    public static T? Instance
    {
        get
        {
            if (!IsInitialized)
            {
                _instance = Stage.Current.Root.FindBelow<T>();
            }

            return _instance;
        }
    }

    /// <summary>The instance, for callers that cannot do without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static bool IsInitialized => _instance is { IsDestroyed: false };

    protected override void OnCreated()
    {
        if (IsInitialized && _instance != this)
        {
            Log.Warning("[Singleton] Trying to instantiate a second instance of a singleton class.");
            return;
        }

        _instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
