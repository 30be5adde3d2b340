using Taborix.Engine.Storage;

namespace _Tools.PersistentValues;

/// <summary>
/// One value bound to one key of the preference store: loaded at its first read, changed in memory, and written only
/// by <see cref="Save"/>. Two objects on one key keep separate copies.
/// </summary>
public abstract class DataValueSavable<T>(string saveKey)
{
    private T _value = default!;
    private bool _isLoaded;

    /// <summary>Raised by every load and every set, also when the value stays the same.</summary>
    public event Action<T>? OnChangeValue;

    public string SaveKey { get; } = saveKey;

    /// <summary>Setting does not count as loading: unless it is saved, a first read replaces the set value.</summary>
    public T Value
    {
        get
        {
            if (!_isLoaded)
            {
                Load();
            }

            return _value;
        }
        set
        {
            _value = value;
            OnChangeValue?.Invoke(value);
        }
    }

    protected static PreferenceStore Store => PreferenceStore.Current;

    public void Load()
    {
        _isLoaded = true;
        Value = Read();
    }

    public void Save()
    {
        _isLoaded = true;
        Write(_value);
    }

    /// <summary>Sets the value and saves it at once.</summary>
    public void SetAndSave(T value)
    {
        Value = value;
        Save();
    }

    public void Delete()
    {
        _isLoaded = false;
        Store.Delete(SaveKey);
    }

    /// <summary>Whether the key holds a value of this kind.</summary>
    public abstract bool HasSaving();

    protected abstract T Read();

    protected abstract void Write(T value);
}
