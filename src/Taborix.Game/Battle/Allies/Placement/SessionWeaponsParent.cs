namespace SessionWeapon;

/// <summary>Marks the object under which the cats are made, and at which they wait until they join.</summary>
public sealed class SessionWeaponsParent : SceneBehaviour
{
    /// <summary>Even a hidden cat answers a touch, so they wait where no finger can get.</summary>
    private static readonly Vector3 OutOfReach = new(0f, 0f, 90f);

    public static SessionWeaponsParent Create(SceneObject scene) =>
        scene.AddChild("Cats", OutOfReach).Add(new SessionWeaponsParent());
}
