/*
 * Draws one perk of the grid from its IUpgradeView. The constructor only hangs a picture and a
 * mark on the part that bounces. Init fills them in and can run again on the same tile, so each
 * look is set for both the locked and the unlocked case.
 */
using Player.Configs;

namespace Taborix.Game.UI.Menu.Skills;

/// <summary>
/// A perk's tile: in the colour of its rarity once it is unlocked, grey with a question mark until then.
/// </summary>
public sealed class PerkView : BaseStatAndPerkView
{
    public static readonly Vector2 TileSize = new(194f, 200f);

    private readonly Image _perkImage = Make.Icon((Sprite?)null, 136f).At(0f, 10f);
    private readonly Image _markImage = Make.Icon("icons/question", 64f).At(Anchor.BottomRight, -36f, 48f);

    public PerkView(Direction direction)
        : base(direction, TileSize, Make.Slab(Tone.Night)) => View.With(_perkImage, _markImage);

    public void Init(IUpgradeView perk)
    {
        // Roulette finds the tile to fly to by comparing this reference with the bought item.
        StatConfig = perk;
        Name = $"{perk.Type} perk";
        View.Sprite = Theme.Slab(perk.IsUnlocked ? ToneOf(perk.Rarity) : Tone.Night);
        _perkImage.Sprite = perk.IsUnlocked ? perk.Sprite : perk.DisabledSprite;
        _perkImage.IsGreyed = !perk.IsUnlocked;
        _perkImage.Alpha = perk.IsUnlocked ? 1f : 0.45f;
        _markImage.SetActive(!perk.IsUnlocked);
    }

    private static Tone ToneOf(RareType rarity) => rarity switch
    {
        RareType.Uncommon => Tone.Green,
        RareType.Rare => Tone.Blue,
        RareType.Epic => Tone.Purple,
        RareType.Legendary => Tone.Gold,
        _ => Tone.Cream,
    };
}
