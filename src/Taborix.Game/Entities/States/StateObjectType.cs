namespace States;

/// <summary>Which state machine an entity belongs to.</summary>
public enum StateObjectType
{
    Player = 0,
    Enemy = 1,
    PlayerPiece = 2,
    GameManager = 3,
    SessionWeapon = 4,
}
