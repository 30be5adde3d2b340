namespace WaveManager;

/// <summary>How the enemies of a wave arrive.</summary>
public enum WaveType
{
    Normal = 0,
    GroupsSmall = 1,
    GroupsMedium = 3,
    GroupsLarge = 4,
    Horde = 5,
    Boss = 6,
    Tutorial = 7,
}
