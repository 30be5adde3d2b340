using Taborix.Engine.Content;

namespace Taborix.Game.Core.Services;

/// <summary>A configuration asset with a shared instance: the asset that is named like its type's full name.</summary>
public abstract class SingletonConfigAsset<T>
    where T : SingletonConfigAsset<T>, IContentAsset<T>
{
    private static T? _instance;

    /// <summary>Loaded on first use; null when the content has no such asset.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance is null && ContentLibrary.Current.TryLoad<T>(typeof(T).FullName!) is { } loaded)
            {
                Instance = loaded;
                loaded.OnInitialize();
            }

            return _instance;
        }
        set
        {
            _instance = value;
            Stage.Current.Disposing += static () => _instance = null;
        }
    }

    protected virtual void OnInitialize()
    {
    }
}
