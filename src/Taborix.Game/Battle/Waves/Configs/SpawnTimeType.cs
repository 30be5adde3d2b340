namespace WaveManager;

/// <summary>The part of a wave in which its mini-bosses come.</summary>
public enum SpawnTimeType
{
    First = 0,
    Middle = 1,
    Last = 2,
}
