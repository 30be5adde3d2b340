using Taborix.Engine.Content;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Graphics.Landscapes;

/// <summary>All of a location that never moves: a painted ground and the props that frame it.</summary>
public sealed class Scenery : IContentAsset<Scenery>
{
    private readonly Lazy<List<SceneryProp>> _props;

    private Scenery(ContentNode node)
    {
        Ground = node.Sprite("ground");
        GroundSize = node.Vector2("size");
        Backdrop = node.Color("backdrop");
        Light = node.Color("light", Color.White);
        ShadowColor = node.Color("shadow", Color.Hex(0x1d2b4a).WithAlpha(0.26f));
        var clearings = node.OptionalList("clear", Clearing.Read);
        var groups = node.OptionalList("props", group => new PropGroup(group));
        var seed = node.Int("seed", 1);

        // Each group has dice of its own, so that editing one leaves the earlier ones where they were.
        _props = new(() =>
        {
            var taken = new List<Clearing>();
            return [.. groups.SelectMany((group, index) => group.Place(new Dice(seed + index), clearings, taken))];
        });
    }

    public static string Folder => "scenery";

    /// <summary>The ground seen from straight above, with +z at its top and the origin in its middle.</summary>
    public Sprite Ground { get; }

    /// <summary>The stretch of the world that the ground picture covers, along x and z.</summary>
    public Vector2 GroundSize { get; }

    /// <summary>The colour of the ground beyond and beneath its picture.</summary>
    public Color Backdrop { get; }

    /// <summary>Tints the props and everyone who stands among them; the ground has its light painted in.</summary>
    public Color Light { get; }

    public Color ShadowColor { get; }

    public IReadOnlyList<SceneryProp> Props => _props.Value;

    public static Scenery Read(ContentNode node) => new(node);
}
