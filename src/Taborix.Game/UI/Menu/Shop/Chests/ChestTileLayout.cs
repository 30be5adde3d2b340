/*
 * Assembles the shop's chest tiles, and each finished tile comes back as a LootBoxOfferView
 * attached to its widget. The video tile is put together by hand with a countdown label, while the
 * two paid tiles share BuildPaidTile and a Card. Both routes end in Finish, which adds the chest,
 * the decorations, the badge and the info button before it creates the view. The view still has no
 * offer at that point; LootBoxOfferView.Init supplies it later.
 */
using Taborix.Engine.Effects;

namespace UI.MainMenu.Shop;

/// <summary>Builds the three chest tiles. Their names enter save keys, so they must stay as they are.</summary>
public static class ChestTileLayout
{
    public const float Height = 540f;

    private const float HalfWidth = 500f;
    private const float PictureHeight = 330f;
    private const float SwayDegrees = 3f;
    private const float SwaySeconds = 1.1f;

    public static LootBoxOfferView BuildVideoTile(float width)
    {
        var button = new UpgradeButton("Video chest", Tone.Green, 400f, 120f);
        var timer = Make.BrownText("", Theme.BodySize);
        var ground = new Image(Theme.CardFace(Tone.Blue)).Sized(468f, 330f).Docked(Anchor.TopLeft, 16f, -16f);
        var tile = Make.Panel().Named("VideoChest").Sized(width, 380f).With(
            ground,
            new Widget("Offer").Stretched(500f, 24f, 20f, 40f).With(
                Make.Text("Rare Chest", Theme.TitleSize).AlongTop(90f, 6f),
                timer.AlongTop(60f, 104f),
                button.At(Anchor.Bottom, 0f, 72f)));
        tile.PatternScale = 0.85f;
        return Finish(tile, ground, Chest("casual", 330f), button, timer);
    }

    public static LootBoxOfferView BuildSingleTile() =>
        BuildPaidTile("SingleChest", "Epic Chest", Tone.Purple, Chest("epic", 320f));

    public static LootBoxOfferView BuildTenTile() => BuildPaidTile("TenChests", "10 Epic Chests", Tone.Gold,
        new Widget("Pile").With(
            Chest("epic", 210f).At(-120f, 30f).Turned(10f),
            Chest("epic", 210f).At(120f, 30f).Turned(-10f),
            Chest("epic", 280f).At(0f, -14f)));

    private static LootBoxOfferView BuildPaidTile(string name, string title, Tone tone, Widget chest)
    {
        var button = new UpgradeButton($"Buy {title}", Tone.Green, 400f, 120f);
        var card = new Card(tone, HalfWidth, Height, PictureHeight).Named(name);
        card.Title.Text = title;
        // The chest widget that Finish puts on the ground takes the place of the card's own
        // picture.
        card.Picture.Deactivate();
        card.With(button.At(Anchor.Bottom, 0f, 94f));
        return Finish(card, card.Ground, chest, button, timer: null);
    }

    private static LootBoxOfferView Finish(Widget tile, Image ground, Widget chest, UpgradeButton button, Label? timer)
    {
        // Reads tile.Name, so the caller has to name the tile before passing it in.
        var info = new SlabButton($"{tile.Name} contents", Sprite.Load("icons/info"), 84f, 84f);
        var badge = button.AddChild(new NotificationUi().At(Anchor.TopRight, -14f, -10f));
        ground.With(
            new Widget("Shine") { ClipsChildren = true }.Stretched(6f)
                .With(Make.Rays(560f, Color.White.WithAlpha(0.4f))),
            chest.Add(new Swaying()).Owner,
            new ParticlePanel("interface/sparkles", playsWhenShown: true),
            info.At(Anchor.TopRight, -50f, -52f));

        var view = tile.Add(new LootBoxOfferView { UpgradeButton = button, Notification = badge, Timer = timer });
        // The click reaches ContentHandler through the view's OnContentClick event, which carries
        // the offer set by Init.
        info.Clicked += view.ContentClick;
        return view;
    }

    private static Image Chest(string kind, float side) =>
        Make.Icon($"chests/{kind}-base", side).At(0f, 8f).With(Make.Icon($"chests/{kind}-lid", side));

    private sealed class Swaying : SceneBehaviour
    {
        /// <summary>
        /// The tiles read the same clock, so a random starting phase keeps their chests from
        /// swaying in step.
        /// </summary>
        private readonly float _phase = Dice.Cosmetic.Between(0f, MathF.Tau);

        /// <summary>
        /// The sine's argument grows by pi every 1.1 seconds, so a full swing between -3 and 3
        /// degrees and back takes 2.2 seconds.
        /// </summary>
        protected override void OnFrame() =>
            ((Widget)Owner).Turned(SwayDegrees * MathF.Sin(_phase + MathF.PI * GameTime.Now / SwaySeconds));
    }
}
