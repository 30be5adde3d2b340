using SessionWeapon.Configs;
using Taborix.Engine.Audio;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.Battle.Characters;

namespace SessionWeapon;

/// <summary>An allied cat on the field. It is made hidden at the start of a battle, and shown when it joins.</summary>
public abstract partial class SessionWeaponView(CatParts parts) : GameEntityBehaviour
{
    // In ink lines.
    private const float DefaultOutlineWidth = 0.55f;
    private const float CarriedOutlineWidth = 3f;

    private readonly SoundSource _audioSource = new();

    public CharacterAnimator CharacterAnimator => parts.CharacterAnimator;

    protected CatWeapon SpawnedWeapon { get; private set; } = null!;

    protected SessionWeaponClass Class => MyGameEntity.weaponClass.value;

    public void SpawnWeapon(CatWeaponLook weapon) => SpawnedWeapon = CatWeapon.Create(weapon, parts.Body);

    public override void Link(Entity entity)
    {
        base.Link(entity);
        ActivateWeapon(false);
        ShowSummonedWeapon(false);
        parts.AttackDistanceArea.LocalScale = new Vector3(2f * MyGameEntity.attackDistance.value);
        MyGameEntity.AddModel(Owner);
        MyGameEntity.AddPlayLevelUPParticle(Owner, PlayLevelUpParticle);
        MyGameEntity.AddPlayerTapInteractor(InteractorType.SessionWeapon, Interact);
        MyGameEntity.AddSessionWeaponView(this);
        AddListeners();
    }

    /// <summary>Starts an attack that lasts so long, and returns the seconds until its blow or shot.</summary>
    public float StartAttackAnimation(float seconds)
    {
        ShowSummonedWeapon(true);
        return CharacterAnimator.PlayAttack_2(MyGameEntity.weaponType.value, seconds);
    }

    public void VisualiseAttack()
    {
        _audioSource.PlayOnce(SpawnedWeapon.NextSound());
        SpawnedWeapon.DisableProjectileView();
        SpawnedWeapon.PlayParticle();
    }

    public void PlayEndAttack()
    {
        SpawnedWeapon.EnableProjectileView();
        CharacterAnimator.StopAttack();
    }

    public virtual void StartDeathAnimation()
    {
        ShowSummonedWeapon(false);
        CharacterAnimator.PlayDefeat(true);
    }

    public virtual void PlayWin()
    {
        // The last enemy of a wave often falls in the middle of an attack, whose end then never comes.
        SpawnedWeapon.EnableProjectileView();
        ShowSummonedWeapon(false);
        CharacterAnimator.PlayWin();
    }

    // Everyone walks on level ground; only the model steps up onto the cat's pedestal.
    protected override void OnLateFrame()
    {
        if (IsLinked && MyGameEntity.hasSessionWeaponWaitPoint)
        {
            var distance = GameTools.GetFlatDistance(Owner.Position, MyGameEntity.HomePosition);
            parts.Body.Owner.LocalPosition = Vector3.UnitY * SessionWeaponPointLayout.HeightAt(distance);
        }
    }

    private void ActivateWeapon(bool isShown)
    {
        Owner.SetActive(isShown);
        if (isShown)
        {
            parts.SpawnParticle.Play();
        }
    }

    private void Interact()
    {
        if (MyGameEntity.isCreativeState)
        {
            GameTools.RemoveStateComponents(MyGameEntity);
            MyGameEntity.isDragState = true;
        }

        parts.ClickFeedback.Play();
        MyVibration.Haptic(MyHapticTypes.LightImpact);
    }

    private void PlayLevelUpParticle()
    {
        parts.LevelUpParticle.Play();
        parts.LevelView.Init($"{MyGameEntity.level.value + 1}");
    }

    // Eve's spear is of ice, and lasts only as long as the fight.
    private void ShowSummonedWeapon(bool isShown)
    {
        if (Class == SessionWeaponClass.Eve)
        {
            SpawnedWeapon.Owner.SetActive(isShown);
        }
    }

    private void MarkAsCarried(bool isCarried)
    {
        parts.Body.OutlineColor = isCarried ? Theme.Gold : Model.Ink;
        parts.Body.OutlineWidth = isCarried ? CarriedOutlineWidth : DefaultOutlineWidth;
    }
}
