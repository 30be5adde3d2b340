using Taborix.Engine.Animation;
using Taborix.Engine.Content;

namespace Taborix.Engine.Graphics.Models;

/// <summary>A figure or a prop made of simple shapes on joints. Its meshes are built when first drawn.</summary>
public sealed class Model : IContentAsset<Model>
{
    private const int MostGroups = 64;

    private readonly List<Part> _parts = [];
    private readonly Dictionary<string, Color> _palette = new() { ["ink"] = Ink };
    private readonly Dictionary<(ModelDetail, ulong), Mesh> _meshes = [];
    private readonly List<string> _groups = [];
    private Bounds? _writtenBounds;
    private Bounds? _bounds;

    private Model(string name)
    {
        Name = name;
    }

    public static string Folder => "models";

    /// <summary>The colour of the line round every model.</summary>
    public static Color Ink => Color.Hex(0x2b1d33);

    public string Name { get; }

    public Skeleton Skeleton { get; } = new();

    /// <summary>The clips that the model is animated with, if it has any.</summary>
    public ClipSet? Clips { get; private set; }

    /// <summary>Enlarges the whole model together with its movements.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The radius of its shadow before scaling; 0 for none.</summary>
    public float ShadowRadius { get; private set; }

    /// <summary>The width of its ink line as a share of the usual one.</summary>
    public float InkWeight { get; private set; } = 1f;

    /// <summary>The joint that holds this model when it is attached to another; without one it is worn.</summary>
    public string? Socket { get; private set; }

    /// <summary>The box round the body at rest.</summary>
    public Bounds Bounds => _bounds ??=
        (_writtenBounds ?? MeshAt(ModelDetail.Battle).Measure()).Transformed(Matrix4x4.CreateScale(Scale));

    /// <summary>The groups of a wearer's parts that this model covers, such as the ears under a helmet.</summary>
    internal string[] Hides { get; private set; } = [];

    public static Model Load(string name) => ContentLibrary.Current.Load<Model>(name);

    public static Model Read(ContentNode node)
    {
        var model = new Model(node.AssetName);
        var includes = node.Optional("include")?.AsOneOrMore(include => include) ?? [];
        includes.FindAll(include => !include.IsMapping).ForEach(include => model.Extend(include.AsAsset<Model>()));
        node.Optional("without")?.AsOneOrMore(group => group).ForEach(model.RemoveGroup);
        foreach (var (name, joint) in node.Optional("joints")?.Fields ?? [])
        {
            model.Skeleton.Add(name, joint);
        }

        model.ReadSettings(node);
        includes.FindAll(include => include.IsMapping).ForEach(model.Embed);
        model.ReadParts(node);
        return model;
    }

    public Mesh MeshAt(ModelDetail detail) => MeshAt(detail, hiddenGroups: 0);

    internal Mesh MeshAt(ModelDetail detail, ulong hiddenGroups)
    {
        if (!_meshes.TryGetValue((detail, hiddenGroups), out var mesh))
        {
            mesh = BuildMesh(detail, hiddenGroups);
            _meshes.Add((detail, hiddenGroups), mesh);
        }

        return mesh;
    }

    /// <summary>The bit that stands for a group of parts; none for a group that this model lacks.</summary>
    internal ulong GroupBit(string group) => _groups.IndexOf(group) is >= 0 and var index ? 1UL << index : 0;

    private Mesh BuildMesh(ModelDetail detail, ulong hiddenGroups) => MeshBuilder.Build(
        _parts.Where(part => (GroupBit(part.Group) & hiddenGroups) == 0), Skeleton, detail, Scale);

    private void ReadSettings(ContentNode node)
    {
        Clips = node.Optional("clips")?.AsAsset<ClipSet>() ?? Clips;
        Scale = node.Float("scale", Scale);
        ShadowRadius = node.Float("shadow", ShadowRadius);
        InkWeight = node.Float("ink", InkWeight);
        Socket = node.Optional("socket")?.AsText() ?? Socket;
        Hides = node.Optional("hides")?.AsOneOrMore(group => group.AsText()).ToArray() ?? Hides;
        if (node.Optional("bounds") is { } bounds)
        {
            _writtenBounds = new Bounds(bounds.Vector3("at"), bounds.Vector3("size") / 2f);
        }

        ReadPalette(node, _palette);
    }

    private void ReadParts(ContentNode node)
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            _parts[i] = _parts[i].Recoloured(_palette);
        }

        var reader = new PartReader(Skeleton, _palette, _parts);
        foreach (var (group, list) in node.Optional("parts")?.Fields ?? [])
        {
            foreach (var part in list.Items)
            {
                reader.Read(group, part);
            }
        }

        _groups.AddRange(_parts.Select(part => part.Group).Distinct());
        if (_groups.Count > MostGroups)
        {
            throw node.Error($"a model has at most {MostGroups} groups of parts");
        }
    }

    private static Dictionary<string, Color> ReadPalette(ContentNode node, Dictionary<string, Color> palette)
    {
        foreach (var (name, color) in node.Optional("palette")?.Fields ?? [])
        {
            palette[name] = color.AsColor();
        }

        return palette;
    }

    // Builds on another model: its joints, parts, colours and settings become this one's.
    private void Extend(Model basis)
    {
        Skeleton.Adopt(basis.Skeleton);
        _parts.AddRange(basis._parts);
        foreach (var (name, color) in basis._palette)
        {
            _palette[name] = color;
        }

        Clips ??= basis.Clips;
        Socket ??= basis.Socket;
        Hides = [.. Hides, .. basis.Hides];
        Scale *= basis.Scale;
        InkWeight *= basis.InkWeight;
        ShadowRadius = MathF.Max(ShadowRadius, basis.ShadowRadius);
        _writtenBounds ??= basis._writtenBounds;
    }

    // Fixes another model to one joint as a rigid piece, whose colours are settled here and now.
    private void Embed(ContentNode include)
    {
        var piece = include.Asset<Model>("model");
        var palette = ReadPalette(include, []);
        var joint = Skeleton.OnSide(include.Text("joint", Skeleton.RootName), left: false, include);
        var placement = Matrix4x4.CreateScale(piece.Scale)
            * PartReader.PlacementOf(include)
            * Skeleton[Skeleton.IndexOf(joint)].SocketMatrix;
        var closeUpOnly = include.Bool("closeUp", false);
        _parts.AddRange(piece._parts.Select(part => part with
        {
            Group = piece.Name,
            Placement = part.Placement * placement,
            Paints = [.. part.Recoloured(palette).Paints.Select(paint => paint with { Name = null })],
            Joints = [joint],
            IsCloseUpOnly = part.IsCloseUpOnly || closeUpOnly,
        }));
    }

    private void RemoveGroup(ContentNode group)
    {
        if (_parts.RemoveAll(part => part.Group == group.AsText()) == 0)
        {
            throw group.Error($"there is no group of parts named \"{group.AsText()}\"");
        }
    }
}
