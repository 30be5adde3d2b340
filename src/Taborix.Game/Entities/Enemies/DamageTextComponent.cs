namespace DamageText.Components;

/// <summary>A damage number; its rotation is the camera's, in degrees.</summary>
[Game, Announced(Reach.Self)]
public sealed class DamageTextComponent : IComponent
{
    public Vector3 position;
    public Vector3 rotation;
    public DamageType damageType;
    public float damage;
}
