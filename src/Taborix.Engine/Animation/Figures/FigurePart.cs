using Taborix.Engine.Content;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics;

namespace Taborix.Engine.Animation.Figures;

/// <summary>A joint of a figure at rest, with the picture or the particles that it carries.</summary>
internal sealed class FigurePart
{
    private const string NoPicture = "none";

    private readonly Sprite?[] _pictures;

    public FigurePart(string name, ContentNode node, int? parent, IReadOnlyList<string> skins)
    {
        Name = name;
        Parent = parent;
        Rest = new PartPose(
            node.Vector2("at", Vector2.Zero),
            node.Float("turn", 0),
            node.Vector2("scale", Vector2.One),
            node.Float("alpha", 1));
        Pivot = node.Vector2("pivot", new Vector2(0.5f));
        Size = node.Optional("size")?.AsVector2();
        Color = node.Color("color", Color.White);
        Glows = node.Bool("glows", false);
        Masks = node.Bool("masks", false);
        Effect = node.Optional("effect")?.AsAsset<ParticleRecipe>();

        // A skin keeps whatever the one before it wore, so a ladder of outfits names only what each adds.
        var changes = node.Optional("skins");
        _pictures = new Sprite?[skins.Count];
        _pictures[0] = node.Optional("picture")?.AsSprite();
        for (var skin = 1; skin < skins.Count; skin++)
        {
            _pictures[skin] = changes?.Optional(skins[skin]) is { } change ? ReadPicture(change) : _pictures[skin - 1];
        }
    }

    public string Name { get; }

    /// <summary>The index of the part that this one hangs on.</summary>
    public int? Parent { get; }

    public PartPose Rest { get; }

    /// <summary>The point of the picture that lies on the joint, in shares from its bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>In design pixels; without one, the picture's own.</summary>
    public Vector2? Size { get; }

    public Color Color { get; }

    public bool Glows { get; }

    /// <summary>Whether the parts that hang on this one are cut off at its rectangle.</summary>
    public bool Masks { get; }

    public ParticleRecipe? Effect { get; }

    public static Sprite? ReadPicture(ContentNode node) => node.AsText() == NoPicture ? null : node.AsSprite();

    public Sprite? PictureIn(int skin) => _pictures[skin];
}
