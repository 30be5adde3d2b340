using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>
/// The root of a tree of widgets, as large as the screen. Canvases stand side by side, never in each other.
/// </summary>
public class Canvas : CanvasGroup
{
    /// <param name="name">What the canvas is for.</param>
    /// <param name="sortOrder">A higher canvas covers a lower one; of equal ones, the one made later is on top.</param>
    public Canvas(string name, int sortOrder = 0)
        : base(name)
    {
        SortOrder = sortOrder;
        this.Stretched();
        Add(new Listing(this));
    }

    public int SortOrder { get; }

    private protected override Rect ParentRect => Rect.Screen;

    private sealed class Listing(Canvas canvas) : SceneBehaviour
    {
        protected override void OnCreated()
        {
            if (canvas.Parent is Widget)
            {
                Log.Error($"The canvas \"{canvas}\" stands inside a widget");
            }

            Stage.Current.Interface.Add(canvas);
        }

        protected override void OnDestroyed() => Stage.Current.Interface.Remove(canvas);
    }
}
