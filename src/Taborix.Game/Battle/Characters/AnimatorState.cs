namespace Taborix.Game.Battle.Characters;

/// <summary>The animation states that the battle tells apart.</summary>
public enum AnimatorState
{
    Unknown = 0,
    Idle = 1,
    Attack = 2,
    Walking = 3,
    Defeat = 4,
    Win = 5,
}
