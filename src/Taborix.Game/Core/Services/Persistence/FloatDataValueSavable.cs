namespace _Tools.PersistentValues;

/// <summary>A saved fraction; 0 when it was never saved, or when what is stored is no finite number.</summary>
public sealed class FloatDataValueSavable(string saveKey) : DataValueSavable<float>(saveKey)
{
    public override bool HasSaving() => Store.Has<float>(SaveKey);

    protected override float Read()
    {
        var stored = Store.ReadFloat(SaveKey);
        return float.IsFinite(stored) ? stored : 0;
    }

    protected override void Write(float value) => Store.Write(SaveKey, value);
}
