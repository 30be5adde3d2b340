using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Graphics.Models;

namespace Player;

/// <summary>Carries a model of everything that the hero can wear, and shows those that he does.</summary>
public sealed class PlayerItems(ModelRenderer body, IReadOnlyList<ItemView> views, ItemsCatalog itemsCatalog)
    : SceneBehaviour
{
    private const string HeroModel = "cats/hero";
    private const string BareLookModel = "items/nothing";

    public ModelRenderer Body => body;

    public IReadOnlyList<ItemView> Views => views;

    /// <summary>The model of the weapon in his paw.</summary>
    public PlayerWeaponView WeaponView { get; private set; } = null!;

    public ItemConfig? WeaponData { get; private set; }

    /// <summary>Adds the hero's figure, dressed as he is now; it is not yet animated.</summary>
    public static PlayerItems Create(SceneObject parent)
    {
        var catalog = ItemsCatalog.Load();
        var body = parent.AddModel(Model.Load(HeroModel));
        List<ItemView> views = [body.Attach(Model.Load(BareLookModel)).Owner.Add(new ItemView(ItemNameType.Nothing))];
        foreach (var item in catalog.Items)
        {
            if (item.Model is not null)
            {
                var model = body.Attach(item.Model);
                views.Add(model.Owner.Add(item.WeaponLook is { } look
                    ? new PlayerWeaponView(item, look, model)
                    : new ItemView(item.ItemType)));
            }
        }

        var items = body.Owner.Add(new PlayerItems(body, views, catalog));
        items.Init();
        return items;
    }

    /// <summary>Dresses the figure in what is worn now.</summary>
    public void Init()
    {
        var worn = itemsCatalog.SelectedItems;
        var wearsArmor = worn.Exists(item => item.SlotType == ItemSlotType.Armor);
        foreach (var view in views)
        {
            view.Owner.SetActive(view.ItemType == ItemNameType.Nothing
                ? !wearsArmor
                : worn.Exists(item => item.ItemType == view.ItemType));
        }

        // Only a tampered save leaves him unarmed; he then fights with bare paws, as if with his first weapon.
        var weapons = views.OfType<PlayerWeaponView>().ToList();
        WeaponView = weapons.Find(weapon => weapon.Owner.IsActiveSelf) ?? weapons[0];
        WeaponData = worn.Find(item => item.SlotType == ItemSlotType.Weapon);
    }
}
