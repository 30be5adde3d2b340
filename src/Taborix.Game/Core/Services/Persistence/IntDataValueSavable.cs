namespace _Tools.PersistentValues;

/// <summary>A saved whole number; 0 when it was never saved.</summary>
public sealed class IntDataValueSavable(string saveKey) : DataValueSavable<int>(saveKey)
{
    public override bool HasSaving() => Store.Has<int>(SaveKey);

    protected override int Read() => Store.ReadInt(SaveKey);

    protected override void Write(int value) => Store.Write(SaveKey, value);
}
