using Player;
using Taborix.Engine.Animation.Figures;

namespace Taborix.Game.UI.Menu;

/// <summary>A level's picture on the map: an animated island and the sky behind it.</summary>
/// <param name="Island">The figure of the island, with a clip "idle" and a joint "camp" for the camp.</param>
/// <param name="Sky">The picture that fills the screen.</param>
/// <param name="IsPlaceholder">Whether this is the island that stands for a place not yet discovered.</param>
/// <param name="Camp">The hero's camp in the level, which the island shows.</param>
public sealed record LevelLogoTemplate(FigureSheet Island, Sprite Sky, bool IsPlaceholder, HeroCamp Camp)
{
    private const string PlaceholderName = "loc_close";

    public static LevelLogoTemplate Named(string name, HeroCamp camp) =>
        new(FigureSheet.Load($"map/{name}"), Sprite.Load($"map/{name}/sky"), name.Contains(PlaceholderName), camp);
}
