/*
 * Reads one cat's settings from its content node and joins them with the progress that is saved
 * between battles. Read picks the melee or the ranged subclass, and the shared constructor loads
 * the numbers, stat tables and skins. The card level in CardsData drives both GetStatValue and
 * CurrentSkin, so an upgrade changes the cat's strength and looks together. The unlock state is
 * saved apart from the cards: AddCards moves it from Locked to Available, and SelectWeapon and
 * DeSelectWeapon move it between Available and Selected. Screens can follow the changes through
 * the two events.
 */
using _Tools.PersistentValues;
using MoneyHandler;
using Player.Configs;
using Projectile;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace SessionWeapon.Configs;

/// <summary>One allied cat: its numbers and looks, and its saved cards, level and place in the Pride.</summary>
public abstract partial class SessionWeaponConfig : IContentAsset<SessionWeaponConfig>
{
    /// <summary>
    /// The state from the content, which counts for as long as no Available or Selected has been
    /// saved.
    /// </summary>
    private readonly UnlockState _startUnlockState;
    private readonly UnlockDataValueSavable _unlockState;

    protected SessionWeaponConfig(ContentNode node)
    {
        // Read first, because the save keys of the cards, the level and the unlock state are all
        // built from it. A cat whose id changes in the content loses touch with its saved
        // progress.
        Id = node.Text("id");
        Class = node.Enum<SessionWeaponClass>("class");
        ResourceType = node.Enum<ResourceType>("card");
        SpawnChance = node.Int("cardChance");
        MaxLevelUpgrade = node.Int("maxBattleLevel");
        Passives = node.Assets<PassiveConfig>("passives");
        CardsData = new WeaponCardsData(Id, SerializedWeaponCardsData.Read(node["cards"]));
        _startUnlockState = node.Enum<UnlockState>("startState");
        _unlockState = new UnlockDataValueSavable($"UnlockState_{Id}");

        DefenceArea = node.Float("defenceArea");
        AttackAnimationTime = node.Float("attackAnimationTime");
        DelayAfterAttack = node.Float("delayAfterAttack");
        SpeedDescription = node.Text("speedText");
        CritAmount = node.Float("critMultiplier");
        StunDuration = node.Float("stunDuration", 0f);
        // The projectile and zone types must be known before the skins are read below, since they
        // decide which nodes each skin looks for.
        ProjectileType = node.Enum<ProjectileType>("projectile", ProjectileType.None);
        NegativeZoneType = node.Enum<NegativeZoneType>("zone", NegativeZoneType.None);
        DamageType = node.Enum<DamageType>("damageType", DamageType.None);
        // Without a "burning" node the three values stay 0.
        if (node.Optional("burning") is { } burning)
        {
            DotDuration = burning.Float("duration");
            DotCooldown = burning.Float("cooldown");
            DotSourceLifetime = burning.Float("sourceLifetime");
        }

        // Damage is demanded in both tables and CritChance in the ladders, because the code looks
        // them up without checking. DamageOverTime is optional, so its lookups suit just the cats
        // that have it.
        node.RequireStats("ladders", StatType.Damage, StatType.CritChance);
        node.RequireStats("battleStats", StatType.Damage);
        // ToDictionary throws if a stat type occurs twice, so a type can have one ladder and one
        // battle entry.
        CardStatsMap = node.StatTable("ladders", StatLadder.Read).ToDictionary(ladder => ladder.Type);
        BattleStatsMap = node.StatTable("battleStats", BattleStat.Read).ToDictionary(stat => stat.Type);

        Model = node.Asset<Model>("model");
        // An empty list is refused here because CurrentSkin would otherwise ask for index -1.
        Skins = node["skins"].Items.Count > 0
            ? node.List("skins", skin => new SessionWeaponSkin(skin, ProjectileType, NegativeZoneType))
            : throw node["skins"].Error("a cat needs at least one skin");
        FriendIcon = node["friend"].Sprite("icon");
        FriendName = node["friend"].Text("name");
        FriendDescription = node["friend"].Text("story");
    }

    /// <summary>
    /// Raised when added cards turn a Locked cat into an Available one; selecting and deselecting
    /// do not raise it.
    /// </summary>
    public event Action? OnUnlockWeapon;

    /// <summary>
    /// Raised by AddCards and by a successful TryUpgrade, after the new amounts are saved, so a
    /// handler reads the current count and level.
    /// </summary>
    public event Action? OnUpdateCardsAmount;

    public static string Folder => "config/cats";

    /// <summary>Part of the cat's save keys.</summary>
    public string Id { get; }

    public SessionWeaponClass Class { get; }

    /// <summary>The kind of card that levels this cat.</summary>
    public ResourceType ResourceType { get; }

    /// <summary>The weight of the cat's card in the level-up draw.</summary>
    public int SpawnChance { get; }

    /// <summary>The highest level within a battle.</summary>
    public int MaxLevelUpgrade { get; }

    public List<PassiveConfig> Passives { get; }

    public float DefenceArea { get; }

    public float AttackAnimationTime { get; }

    public float DelayAfterAttack { get; }

    public string SpeedDescription { get; }

    public float CritAmount { get; }

    public float StunDuration { get; }

    public ProjectileType ProjectileType { get; }

    public NegativeZoneType NegativeZoneType { get; }

    public DamageType DamageType { get; }

    public float DotDuration { get; }

    public float DotCooldown { get; }

    public float DotSourceLifetime { get; }

    public IReadOnlyDictionary<StatType, StatLadder> CardStatsMap { get; }

    public IReadOnlyDictionary<StatType, BattleStat> BattleStatsMap { get; }

    public IReadOnlyList<SessionWeaponSkin> Skins { get; }

    /// <summary>The cat on the field, still without its weapon.</summary>
    public abstract Template<SessionWeaponView> Template { get; }

    /// <summary>The cat's animated portrait.</summary>
    public Template<CatFigure> SkeletonTemplate =>
        field ??= new Template<CatFigure>(Id, () => CatFigure.Build(Model, CurrentWeapon));

    public Sprite FriendIcon { get; }

    public string FriendName { get; }

    public string FriendDescription { get; }

    public WeaponCardsData CardsData { get; }

    /// <summary>The card level, counted from 0.</summary>
    public int Level => CardsData.Level;

    public int CardsAmount => CardsData.CardsAmount;

    public int CadsForLevel => CardsData.CardsForLevel;

    public float LevelProgress => CardsData.LevelProgress;

    public bool CanBeUpgraded => CardsData.CanBeUpgraded;

    public bool IsMaxLevel => CardsData.IsMaxLevel;

    public Sprite CatGangSprite => CurrentSkin.CatGangSprite;

    public Sprite CatBattleSprites => CurrentSkin.CatBattleSprite;

    public Sprite ClassSprite => CurrentSkin.ClassGangSprite;

    public CatWeaponLook CurrentWeapon => CurrentSkin.Weapon;

    public Template<ProjectileView>? ProjectileViewView => CurrentSkin.ProjectileView;

    public Template<NegativeZoneView>? NegativeZoneView => CurrentSkin.NegativeZoneView;

    public string WeaponName => CurrentSkin.Name;

    public string WeaponLore => CurrentSkin.Lore;

    public UnlockState UnlockState
    {
        // Reading can also save: when nothing beyond Locked is stored and the start state is
        // better than Locked, that state is written. A cat that starts as Selected and is then
        // deselected has Available stored, so it is not selected again by its start state.
        get
        {
            if (_unlockState.Value is UnlockState.Available or UnlockState.Selected)
            {
                return _unlockState.Value;
            }

            // A Locked start state is returned without being saved, so a cat still locked picks up
            // a start state that the content changes later.
            if (_startUnlockState != UnlockState.Locked)
            {
                _unlockState.SetAndSave(_startUnlockState);
            }

            return _startUnlockState;
        }
    }

    protected Model Model { get; }

    /// <summary>
    /// One skin per card level, the last one serving the levels beyond. With 3 skins, level 1 takes
    /// index 1 and level 5 takes min(5, 2) = 2.
    /// </summary>
    private SessionWeaponSkin CurrentSkin => Skins[Math.Min(Level, Skins.Count - 1)];

    /// <summary>
    /// Every kind other than Melee becomes a ranged cat, so a further AttackType value would land
    /// there too.
    /// </summary>
    public static SessionWeaponConfig Read(ContentNode node) => node.Enum<AttackType>("kind") == AttackType.Melee
        ? new MeleeSessionWeaponConfig(node)
        : new RangeSessionWeaponConfig(node);

    /// <summary>
    /// Needs the stat in both tables. A cat with a CritChance ladder but no such battle entry gives
    /// false, although GetStatValue can still read the ladder.
    /// </summary>
    public bool HasStatValue(StatType type) => CardStatsMap.ContainsKey(type) && BattleStatsMap.ContainsKey(type);

    /// <summary>
    /// Throws KeyNotFoundException for a stat without a ladder. With a ladder of 10, 14 and 20,
    /// card level 1 gives 14 and any level from 2 up gives 20.
    /// </summary>
    public float GetStatValue(StatType type) => CardStatsMap[type].Value(Level);

    /// <summary>
    /// Takes the level from the caller, not the cat's own. With a ladder of 10, 14 and 20, level 0
    /// gives 4, and level 1 or above gives 6.
    /// </summary>
    public float GetAdditionalStatAtLevel(StatType type, int level) => CardStatsMap[type].AdditionalValue(level);

    /// <summary>
    /// Uses the battle table, so the level meant here is the one within a battle and not the card
    /// level.
    /// </summary>
    public float GetAdditionalDamageAtBattle(int level) => BattleStatsMap[StatType.Damage].AdditionalValue(level);

    public float GetAdditionalPeriodicDamageAtBattle(int level) =>
        BattleStatsMap[StatType.DamageOverTime].AdditionalValue(level);

    /// <summary>Adds cards; the first of them unlocks the cat.</summary>
    public void AddCards(int cardsAmount)
    {
        CardsData.AddCards(cardsAmount);
        // The cards are saved before the unlock, so a handler of OnUnlockWeapon already sees them.
        // Adding 0 cards unlocks nothing but still raises OnUpdateCardsAmount.
        if (cardsAmount >= 1 && TryChangeState(UnlockState.Locked, UnlockState.Available))
        {
            OnUnlockWeapon?.Invoke();
        }

        OnUpdateCardsAmount?.Invoke();
    }

    public bool TryUpgrade()
    {
        // Checked here as well as in RemoveCardsForLevel, which returns nothing and so could not
        // tell the caller whether a level was bought.
        if (!CanBeUpgraded)
        {
            return false;
        }

        CardsData.RemoveCardsForLevel();
        OnUpdateCardsAmount?.Invoke();
        return true;
    }

    /// <summary>
    /// Does nothing for a Locked cat or one already Selected, and does not report it.
    /// </summary>
    public void SelectWeapon() => TryChangeState(UnlockState.Available, UnlockState.Selected);

    public void DeSelectWeapon() => TryChangeState(UnlockState.Selected, UnlockState.Available);

    /// <summary>
    /// Moves the state just when it is the expected one, and says whether it did. The check goes
    /// through the UnlockState property, so a start state counts even before anything is saved: a
    /// cat that starts Available can be selected at once.
    /// </summary>
    private bool TryChangeState(UnlockState from, UnlockState to)
    {
        if (UnlockState != from)
        {
            return false;
        }

        _unlockState.SetAndSave(to);
        return true;
    }
}
