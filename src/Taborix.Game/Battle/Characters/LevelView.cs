namespace Taborix.Game.Battle.Characters;

/// <summary>The badge over a cat's head that tells its level while the player arranges the gang.</summary>
public sealed class LevelView(CanvasGroup levelCanvas, Label levelText) : SceneBehaviour
{
    private const float ShowSeconds = 0.25f;

    /// <summary>Adds a hidden badge of the first level at a height above the parent.</summary>
    public static LevelView Create(SceneObject parent, float height)
    {
        var canvas = parent.AddChild(new WorldCanvas("Level badge") { LocalPosition = new Vector3(0f, height, 0f) });
        var text = Make.Text("", Theme.SmallSize);
        var badge = canvas.AddChild(new CanvasGroup().With(Make.Tag(text, 150f)).Hidden());
        var view = canvas.Add(new LevelView(badge, text));
        view.Init("1");
        return view;
    }

    public void Init(string level) => levelText.Text = $"LvL.{level}";

    public void Show() => levelCanvas.Show(ShowSeconds);

    public void Hide() => levelCanvas.Hide(ShowSeconds);
}
