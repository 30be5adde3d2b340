using Taborix.Engine.Effects;

namespace Projectile;

/// <summary>The effect of one hit, on an object that destroys itself a moment later.</summary>
public sealed class BaseHitParticle(ParticleEffect hitParticleSystem) : GameEntityBehaviour
{
    private const float DestroyRealSeconds = 1.2f;
    private const float UsualAdvance = 2f;
    private const float TurnDegrees = 180f;

    private Routine? _destroyRoutine;

    /// <summary>Where the effect stands, from the object that was hit.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How far <see cref="MoveForward"/> takes the effect.</summary>
    public float Advance { get; init; } = UsualAdvance;

    public static Template<BaseHitParticle> TemplateOf(ParticleRecipe recipe, float advance = UsualAdvance) =>
        new(nameof(BaseHitParticle), () =>
        {
            var root = new SceneObject();
            return root.Add(new BaseHitParticle(root.Add(new ParticleEffect(recipe))) { Advance = advance });
        });

    public void Play() => hitParticleSystem.Play();

    public void Stop() => hitParticleSystem.Stop();

    public void MoveForward() => Owner.Position += Owner.Forward * Advance;

    public void Rotate() => Owner.LocalAngles += new Vector3(0f, TurnDegrees, 0f);

    public void SetOffset(SceneObject target) => Owner.Position = target.Position + Offset;

    public void StartDestroyParticle()
    {
        _destroyRoutine?.Stop();
        _destroyRoutine = StartRoutine(Helper.WaitRealTime(DestroyRealSeconds, DestroyParticle));
    }

    private void DestroyParticle()
    {
        if (IsLinked)
        {
            MyGameEntity.Destroy();
        }

        Owner.Destroy();
    }
}
