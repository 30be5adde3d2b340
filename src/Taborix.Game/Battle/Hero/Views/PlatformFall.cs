namespace Player;

/// <summary>The hero's platform giving way under him at his defeat.</summary>
/// <param name="FallingValue">The height at which he lands.</param>
public sealed record PlatformFall(SceneObject MainPlatform, SceneObject DestroyPlatform, float FallingValue)
{
    private const float FallingSeconds = 0.25f;

    public void Drop(SceneObject model)
    {
        MainPlatform.Deactivate();
        DestroyPlatform.Activate();
        model.KillTweens();
        model.MoveLocalYTo(FallingValue, FallingSeconds);
    }
}
