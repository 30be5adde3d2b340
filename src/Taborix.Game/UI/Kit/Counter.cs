namespace Taborix.Game.UI.Kit;

/// <summary>An amount on a dark capsule, with the icon of what is counted over its left end.</summary>
public sealed class Counter : Widget
{
    public Counter(string name, Sprite? icon, float width = 250f, float height = 68f)
        : base(name)
    {
        Size = new Vector2(width, height);
        AddChild(Make.Pill(width, height));
        Icon = AddChild(Make.Icon(icon, height * 1.2f).At(Anchor.Left, height * 0.45f));
        Amount = AddChild(Make.Text("0", height * 0.58f).Stretched(height * 1.1f, 0f, height * 0.35f, 2f));
    }

    public Image Icon { get; }

    public Label Amount { get; }
}
