namespace NavMeshEntities;

/// <summary>Walks an enemy, the boss or a melee cat across the field.</summary>
public interface IPathfinderAgent
{
    void MoveToDestination(SceneObject target, Action? onReached = null);

    /// <summary>Knocks the walker back along a direction on the ground.</summary>
    void PunchShift(Vector3 direction, float seconds);

    void StopMovement();

    void OffAgent();

    void OnAgent();

    void ResetAgent();

    void PauseSpeed();

    void ResumeSpeed();

    void Warp(Vector3 position, float delaySeconds, Action? onStart = null, Action? onComplete = null);

    bool IsMoving();

    void StopPunch();
}
