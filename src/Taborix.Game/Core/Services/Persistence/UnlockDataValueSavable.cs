using SessionWeapon.Configs;

namespace _Tools.PersistentValues;

/// <summary>A saved <see cref="UnlockState"/>; locked when it was never saved.</summary>
public sealed class UnlockDataValueSavable(string saveKey) : DataValueSavable<UnlockState>(saveKey)
{
    public override bool HasSaving() => Store.Has<int>(SaveKey);

    protected override UnlockState Read() => (UnlockState)Store.ReadInt(SaveKey);

    protected override void Write(UnlockState value) => Store.Write(SaveKey, (int)value);
}
