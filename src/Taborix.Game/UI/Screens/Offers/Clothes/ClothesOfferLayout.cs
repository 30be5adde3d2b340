/*
 * Assembles the clothes offer's window: a banner with a 3D hero wearing the set, three item cards
 * in a row, and a footer with the collection's progress and reward. The helmet and armor planks
 * are built first, because the weapon plank takes them as its dependencies. That dependency list
 * also decides how a card looks and whether it leads to the gem shop. Prices, pictures and
 * progress are filled in later by the plank and the view.
 */
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.UI.Widgets;
using IAP;
using UI.Buttons;

namespace PlayerOffers;

/// <summary>Builds the window of the clothes offer: the hero in the set, its three pieces, and its reward.</summary>
public static class ClothesOfferLayout
{
    private const float BannerHeight = 560f;
    private const float ButtonWidth = 256f;

    public static ClothesOfferView Build()
    {
        var frame = new OfferFrame("Shogun Set", 1480f, Tone.Red);
        frame.AddBanner(Tone.Red, BannerHeight, DressedHero(ClothesOfferData.Shipped.ItemsCollectionNames));
        var helmet = frame.Body.Adopt(Plank(0, []));
        var armor = frame.Body.Adopt(Plank(1, []));
        // The weapon waits for both other pieces: its plank allows buying only when each of their
        // products is bought.
        var weapon = frame.Body.Adopt(Plank(2, [helmet, armor]));

        var bar = new Bar(Tone.Green, 560f, 72f);
        var progress = ProgressBar.Of(bar);
        var rewardIcon = Make.Icon((Sprite?)null, 140f).At(0f, 20f);
        var rewardText = Make.Text("", 46f).AlongBottom(60f, 4f, 10f);
        var claimed = Make.Icon("icons/check", 100f).Named("Collection claimed")
            .At(Anchor.TopRight, -20f, -20f).Inactive();
        // Starts hidden in almost the same place as the progress bar; the view's ShowClaimed
        // decides when it appears.
        var claim = SlabButton.WithText("Claim", Tone.Gold, 580f, 120f).Named("Collection reward").Inactive();
        frame.Body.AddChild(Make.Well().AlongBottom(240f, 16f)).With(
            Make.BrownText("Collect the whole set!").Sized(580f, 60f).At(-130f, 66f),
            progress.Group.At(-130f, -32f),
            claim.At(-130f, -36f),
            new Image(Theme.CardFace(Tone.Purple)).Sized(230f, 200f).At(Anchor.Right, -138f).With(
                Make.Rays(220f, Color.White.WithAlpha(0.5f)), rewardIcon, rewardText, claimed));
        return frame.Popup.Add(new ClothesOfferView
        {
            CanvasGroup = frame.Popup,
            Frame = frame,
            Planks = [helmet, armor, weapon],
            ProgressText = bar.Caption,
            ProgressBar = progress,
            RewardButton = ClickyButton.On(claim),
            RewardIcon = rewardIcon,
            RewardText = rewardText,
            ClaimedMark = claimed,
        });
    }

    /// <summary>
    /// Builds the hero on a turned stand and attaches the model of each item in the set, so the
    /// banner shows the pieces being sold.
    /// </summary>
    private static ModelView DressedHero(IEnumerable<ItemNameType> set)
    {
        var view = new ModelView(viewHeight: 4.7f, focusHeight: 2.05f).Sized(700f, BannerHeight);
        var stand = view.Subject.AddChild("Stand");
        stand.LocalAngles = new Vector3(0f, 166f, 0f);
        var body = stand.AddModel(Model.Load("cats/hero"));
        // OfType drops nulls, so a name without a catalog item, or an item without a model, is
        // skipped and the rest are still worn.
        foreach (var model in set.Select(name => ItemsCatalog.Load().GetItem(name)?.Model).OfType<Model>())
        {
            body.Attach(model);
        }

        body.Animate();
        return view;
    }

    /// <summary>A plank that waits for others is the free one; the rest cost gems, and lead to them.</summary>
    private static ClothesOfferPlank Plank(int index, ClothesOfferPlank[] dependencies)
    {
        var number = index + 1;
        // Taken from the dependencies and not from the product's cost, which the plank reads only
        // later. The two have to agree: the plank prints a price for a cost above 0, and "Free" or
        // a lock otherwise, while the gem beside it is fixed here.
        var costsGems = dependencies.Length == 0;
        var card = OfferParts.CardInRow(index, costsGems ? Tone.Blue : Tone.Gold, BannerHeight + 28f);
        var price = Make.Text("", 48f);
        var gem = Make.Icon("icons/gem", 64f);
        gem.SetActive(costsGems);
        var buy = SlabButton.WithIconAndText(
            $"Buy item {number}", gem, price, Tone.Green, ButtonWidth, OfferParts.ButtonHeight);
        // An invisible-to-layout child stretched over the whole buy button, so it can catch taps
        // meant for it. The plank makes it interactable only while the item cannot be bought. The
        // free plank has none, as gems would not unlock it.
        var toShop = costsGems ? buy.AddChild(new Button($"Gems for item {number}").Stretched()) : null;
        // The buy button and the bought mark are both attached to the card's body here, and the
        // plank shows the mark in place of the button after the purchase.
        return card.Add(new ClothesOfferPlank
        {
            Icon = card.Picture,
            PurchasedValueText = card.Title,
            Price = price,
            BuyButton = ClickyButton.On(buy),
            FlyLeft = index == 0,
            InfoButton = card.AddChild(OfferParts.InfoButton($"About item {number}")),
            ItemsCatalog = ItemsCatalog.Load(),
            NotPurchaseCanvas = card.Body.AddChild(buy.Docked(Anchor.Bottom)),
            PurchaseCanvas = card.Body.AddChild(OfferParts.BoughtMark($"Item {number} bought")),
            DependenciesPlanks = dependencies,
            OpenShopButton = toShop?.Add(new OpenShopButton(toShop)),
        });
    }
}
