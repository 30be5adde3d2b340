namespace SessionWeapon;

/// <summary>Holds the carried cat above the ground under the finger.</summary>
public sealed class SessionWeaponDragExecuteSystemSystem(Contexts contexts)
    : GameExecuteSystem(contexts, GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.DragState))
{
    private readonly Vector3 _overGroundPos = new(0f, 2f, 0f);

    protected override void Execute(GameEntity cat) =>
        cat.transform.value.Position = Contexts.input.RequireTouchData().touchMoveGroundPosition.value + _overGroundPos;
}
