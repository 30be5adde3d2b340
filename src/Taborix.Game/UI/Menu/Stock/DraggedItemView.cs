namespace UI.MainMenu;

/// <summary>The picture that follows the pointer while an item is dragged.</summary>
public sealed class DraggedItemView : Image
{
    public DraggedItemView(float side) => this.Named("Dragged item").Sized(side).Inactive();

    public void Show(Sprite sprite, Vector3 position)
    {
        Sprite = sprite;
        Position = position;
        SetActive(true);
    }

    public void Move(Vector2 delta) => AnchoredPosition += delta;

    public void Hide() => SetActive(false);
}
