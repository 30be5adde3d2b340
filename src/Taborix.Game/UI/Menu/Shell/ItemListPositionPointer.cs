/*
 * Builds a dot with a light on it for each entry, and shows the selection by making one light
 * opaque and the others transparent. The constructor doesn't dim the lights, so SetSelectedLevel
 * has to be called before the row shows a selection.
 */
namespace Taborix.Game.UI.Menu;

/// <summary>The row of dots under a carousel, with the dot of the shown entry lit.</summary>
public sealed class ItemListPositionPointer : Row
{
    private const float DotSide = 36f;
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 0.125f;
    private const float PulseBackAfterSeconds = 0.13f;

    private readonly List<Image> _selectedLevelImages = [];

    public ItemListPositionPointer(int count)
        : base(spacing: 16f)
    {
        for (var index = 0; index < count; index++)
        {
            var light = Make.Icon("menu/dot-lit", DotSide + 6f);
            _selectedLevelImages.Add(light);
            AddChild(Make.Icon("menu/dot", DotSide).With(light));
        }
    }

    public void SetSelectedLevel(int index)
    {
        _selectedLevelImages.ForEach(dot => dot.Alpha = 0f);
        // The remainder wraps large indices, so 7 lights dot 2 of 5. A row without dots would
        // divide by zero here.
        var selected = _selectedLevelImages[index % _selectedLevelImages.Count];
        selected.Alpha = 1f;
        selected.ScaleTo(PulseScale, PulseSeconds);
        // Starts after 0.13 seconds, just past the 0.125 of the growth, so the two tweens don't
        // compete for the scale.
        selected.ScaleTo(1f, PulseSeconds).After(PulseBackAfterSeconds);
    }
}
