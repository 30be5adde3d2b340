/*
 * Turns a content node into parts and appends them to the list it was given. Read finds the shape
 * and its place, resolves joints and paints, then adds the copies that "around" and "mirror" ask
 * for. A node may sit on a named part, which is sought in that same list, so a host must be read
 * before whatever sits on it.
 */
using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Shapes;
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Graphics.Models;

/// <summary>Reads the parts of a model file and adds them to those that the model has so far.</summary>
internal sealed class PartReader(Skeleton skeleton, IReadOnlyDictionary<string, Color> palette, List<Part> parts)
{
    private const float SquareRoundness = 0.22f;
    private const float ConeTaper = 0.06f;

    /// <summary>The scale, turn and place that a node gives, in that order.</summary>
    public static Matrix4x4 PlacementOf(ContentNode node) =>
        Matrix4x4.CreateScale(node.Vector3("scale", Vector3.One))
        * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(node.Vector3("turn", Vector3.Zero)))
        * Matrix4x4.CreateTranslation(node.Vector3("at", Vector3.Zero));

    public void Read(string group, ContentNode node)
    {
        var (shape, placement) = ReadPlacedShape(node);
        // A group named like a joint or a pair follows it unasked, and any other falls back to the
        // root. With joints armR and armL, the group "arm" gives armR here and armL on the
        // mirrored copy.
        var joints = node.Optional("joint")?.AsOneOrMore(joint => joint.AsText())
            ?? [skeleton.Knows(group) ? group : Skeleton.RootName];
        string[] JointsOn(bool left) => [.. joints.Select(joint => skeleton.OnSide(joint, left, node))];

        var part = new Part(group, shape, placement, [.. node["color"].AsOneOrMore(ReadPaint)], JointsOn(left: false))
        {
            Name = node.Optional("name")?.AsText(),
            HasInk = shape is not Patch && node.Bool("ink", true),
            Glows = node.Bool("glow", false),
            IsCloseUpOnly = node.Bool("closeUp", false),
        };

        var copies = node.Int("around", 1);
        for (var i = 0; i < copies; i++)
        {
            // The turn follows the placement, so copies circle the model's y axis, not their own
            // middle: 3 copies stand at 0, 120 and 240 degrees. Each keeps the name, so "on" finds
            // the last.
            var turned = placement * Matrix4x4.CreateRotationY(i * MathF.Tau / copies);
            parts.Add(part with { Placement = turned });
            if (node.Bool("mirror", false))
            {
                var mirrored = turned * Matrix4x4.CreateScale(Mirror.OfPoints);
                // The mirrored copy goes nameless, or FindLast would pick it as host instead of
                // its twin.
                parts.Add(part with { Placement = mirrored, Joints = JointsOn(left: true), Name = null });
            }
        }
    }

    private static Shape ReadShape(ContentNode node)
    {
        Superellipsoid Solid(ContentNode radii, float side, float top, float taper = 1f) => new(
            Positive(radii), node.Vector2("round", new Vector2(side, top)), node.Float("taper", taper));

        // The first key found decides: a node with both a ball and a box becomes a ball.
        return node.Optional("ball") is { } ball ? Solid(ball, 1f, 1f)
            : node.Optional("box") is { } box ? Solid(box, SquareRoundness, SquareRoundness)
            : node.Optional("cylinder") is { } cylinder ? Solid(cylinder, SquareRoundness, 1f)
            : node.Optional("cone") is { } cone ? Solid(cone, SquareRoundness, 1f, ConeTaper)
            : node.Optional("ring") is { } ring ? new Torus(ring.AsVector2().X, ring.AsVector2().Y)
            : node.Optional("lathe") is { } lathe ? new Lathe(Points(lathe, 2, ContentValues.AsVector2))
            : node.Optional("plate") is { } plate
                ? new Plate(Points(plate, 3, ContentValues.AsVector2), node.Float("thickness"))
            : node.Optional("tube") is { } tube
                ? new Tube(
                    Points(tube, 2, ContentValues.AsVector3), [.. node["radius"].AsOneOrMore(ContentValues.AsFloat)])
            : throw node.Error("expected a ball, box, cylinder, cone, ring, lathe, plate, tube or patch");
    }

    /// <summary>
    /// Superellipsoid divides by each radius, so zero is refused too.
    /// </summary>
    private static Vector3 Positive(ContentNode node) =>
        node.AsVector3() is { X: > 0f, Y: > 0f, Z: > 0f } radii ? radii : throw node.Error("radii must be above 0");

    private static T[] Points<T>(ContentNode node, int fewest, Func<ContentNode, T> read) =>
        node.Items.Count >= fewest ? [.. node.Items.Select(read)] : throw node.Error($"needs {fewest} points or more");

    private (Shape, Matrix4x4) ReadPlacedShape(ContentNode node)
    {
        var placement = PlacementOf(node);
        if (node.Optional("patch") is not { } radii)
        {
            if (node.Optional("on") is { } site)
            {
                var (host, _, frame) = ReadSite(site);
                // Matrices apply from left to right: the node's own placement, the site's frame,
                // then the host's placement.
                placement *= frame * host.Placement;
            }

            return (ReadShape(node), placement);
        }

        var (bearer, surface, middle) = ReadSite(node["on"]);
        // The patch is cut in its host's space, so its own placement goes into the frame and the
        // part takes over the host's.
        var patch = new Patch(
            surface, placement * middle, radii.AsVector2(), node.Float("round", 1f), node.Float("taper", 1f),
            node.Float("lift", 1f));
        return (patch, bearer.Placement);
    }

    // Reads [part, degrees to the right, degrees up] into an upright frame on that part, in the part's own space.
    private (Part Host, Superellipsoid Surface, Matrix4x4 Frame) ReadSite(ContentNode node)
    {
        if (node.Items is not [var name, var yaw, var pitch])
        {
            throw node.Error("expected [part, degrees to the right, degrees up]");
        }

        // Only the latest part of that name counts: if it is a tube, this fails even when an
        // earlier namesake is a ball.
        if (parts.FindLast(part => part.Name == name.AsText()) is not { Shape: Superellipsoid surface } host)
        {
            throw name.Error($"no ball, box, cylinder or cone before this part is named \"{name.AsText()}\"");
        }

        // The angles are counted in the model's space and the inverse brings them into the host's,
        // so a turned host does not turn the aim. Only directions are used, so its position drops
        // out.
        Matrix4x4.Invert(host.Placement, out var toHost);
        var turn = Rotations.FromAngles(-pitch.AsFloat(), yaw.AsFloat(), 0f);
        var heading = Matrix4x4.CreateFromQuaternion(turn) * toHost;
        var point = surface.SurfaceToward(heading.Z.AsVector3());
        // CreateWorld points z against its forward argument, hence the negated normal. The
        // heading's own up still serves at 90 degrees up, where plain y would run along the
        // normal.
        return (host, surface, Matrix4x4.CreateWorld(point, -surface.NormalAt(point), heading.Y.AsVector3()));
    }

    /// <summary>
    /// Only a palette colour keeps its name, so Part.Recoloured leaves literal colours alone.
    /// </summary>
    private Paint ReadPaint(ContentNode node) =>
        palette.TryGetValue(node.AsText(), out var color) ? new Paint(color, node.AsText())
        : Color.TryParse(node.AsText(), out color) ? new Paint(color, null)
        : throw node.Error($"\"{node.AsText()}\" is neither in the palette nor a colour as rrggbb");
}
