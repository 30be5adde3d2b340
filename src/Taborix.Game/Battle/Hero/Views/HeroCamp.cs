/*
 * Reads a level's camp from content and turns it into scene objects in two ways. Build, which runs
 * through Template, makes the full PlayerView with pieces, boss points, notes and the optional
 * wreck; Pitch sets out only the platform, the looks of the outer pieces and a standing point.
 * Both share AddSpot and AddStandingPoint, so the picture and the battle agree on where things
 * are. The fields are set once in the constructor, and no scene object exists until one of the two
 * is called.
 */
using Projectile;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.Battle.Characters;
using Taborix.Game.UI.Battle;

namespace Player;

/// <summary>What the hero stands on in a level and what he guards there; it builds his view.</summary>
public sealed class HeroCamp : IContentAsset<HeroCamp>
{
    private const float FacingCameraDegrees = 180f;

    /// <summary>How far above his feet, in his own size, his level badge hangs.</summary>
    private const float OverheadHeight = 4.9f;

    /// <summary>How far over the middle of his health bar, in units, the money note starts: clear of it.</summary>
    private const float MoneyNoteOverHealthBar = 1.2f;

    private readonly float _heroScale;
    private readonly float _heroHeight;
    private readonly Model _platform;
    private readonly Wreck? _wreck;
    private readonly List<PiecePlace> _pieces;
    private readonly List<Vector3> _bossPoints;

    private HeroCamp(ContentNode node)
    {
        _heroScale = node.Float("heroScale");
        _heroHeight = node.Float("heroHeight");
        _platform = node.Asset<Model>("platform");
        // The wreck is optional. Without it PlayerView.Fall is null, and the platform stays whole
        // at the hero's defeat.
        _wreck = node.Optional("wreck") is { } wreck
            ? new Wreck(wreck.Asset<Model>("model"), wreck.Asset<ParticleRecipe>("effect"), wreck.Float("heroHeight"))
            : null;
        _pieces = node.List("pieces", PiecePlace.Read);
        _bossPoints = node.List("bossPoints", ReadGroundPoint);
        // PlayerView.LinkPieces divides the hero's health by the number of pieces, so a camp
        // without pieces is refused while it is read, before any battle can start.
        if (_pieces.Count == 0 || _bossPoints.Count == 0)
        {
            throw node.Error("a camp needs at least one piece and one boss point");
        }

        Template = new Template<PlayerView>("Hero", Build);
    }

    public static string Folder => "levels/camps";

    public Template<PlayerView> Template { get; }

    public static HeroCamp Read(ContentNode node) => new(node);

    /// <summary>Sets the camp out as a picture: the stand and the pieces seen at first, and nothing that fights.</summary>
    /// <returns>Where the hero stands, facing the camera.</returns>
    public SceneObject Pitch(SceneObject root)
    {
        root.AddModel(_platform);
        // Only the outer places are visited; their spills are left out, as they start hidden in
        // battle as well.
        _pieces.ForEach(place => place.Kind.AddLook(AddSpot(root, place)));
        return AddStandingPoint(root);
    }

    /// <summary>Reads a bearing, in degrees clockwise from the top of the screen, and a distance.</summary>
    private static Vector3 ReadGroundPoint(ContentNode node) =>
        Vector3.Transform(Vector3.UnitZ * node.Float("distance"), Rotations.FromAngles(0f, node.Float("bearing"), 0f));

    /// <summary>
    /// Builds the hidden pieces first, because the outer piece takes them as its spills. Every
    /// piece, at whatever depth, ends up in the one flat list, inner before outer: an outer piece
    /// with two spills adds three entries, and the hero's health is later shared among all three.
    /// </summary>
    private static PlayerPieceView AddPiece(
        SceneObject root, PiecePlace place, bool isHidden, List<PlayerPieceView> all)
    {
        var spills = place.Spills.ConvertAll(spill => AddPiece(root, spill, isHidden: true, all));
        var piece = place.Kind.Build(AddSpot(root, place), isHidden, spills);
        all.Add(piece);
        return piece;
    }

    private static SceneObject AddSpot(SceneObject root, PiecePlace place)
    {
        var spot = root.AddChild("Piece", place.Position);
        spot.LocalRotation = Rotations.Facing(place.Position);
        return spot;
    }

    private static SceneObject AddPointBetweenEyes(ModelRenderer body)
    {
        var point = body.Socket("head").AddChild("Eyes");
        // Halfway between the two eye sockets. The point hangs from the head socket, so it follows
        // the head when the clips move it.
        point.Position = (body.Socket("eyeL").Position + body.Socket("eyeR").Position) / 2f;
        return point;
    }

    private PlayerView Build()
    {
        var root = new SceneObject();
        var platform = root.AddModel(_platform).Owner;
        var model = AddStandingPoint(root);
        var items = PlayerItems.Create(model);
        var figure = items.Body.Owner;
        items.Body.CastsShadow = false;
        figure.Add(new EyeBlinker(items.Body));

        var circle = root.AddChild("Range circle").Add(new RangeCircle());
        // Stays hidden until OnShowDefenceArea activates it.
        circle.Deactivate();

        List<PlayerPieceView> pieces = [];
        _pieces.ForEach(place => AddPiece(root, place, isHidden: false, pieces));

        // The badge hangs from the unscaled root, not from the model, so the scale has to be
        // worked in by hand: a height of 1 and a scale of 0.5 give 1 + 4.9 × 0.5 = 3.45.
        var overhead = _heroHeight + (OverheadHeight * _heroScale);
        return root.Add(new PlayerView
        {
            AttackDistanceArea = circle.Owner,
            ClickFeedback = figure.Add(new FeedbackPlayer(new SquashFeedback(figure))),
            CharacterAnimator = figure.Add(new CharacterAnimator(items.Body.Animate())),
            Model = model,
            RaysParent = AddPointBetweenEyes(items.Body),
            TimerParent = root.AddChild("Skills"),
            PlayerPieceViews = pieces,
            BossPoints = [.. _bossPoints.Select(point => root.AddChild("Boss point", point))],
            ResourceCollectView = ResourceCollectView.Create(root, HudLayout.HealthBarHeight + MoneyNoteOverHealthBar),
            PlayerItems = items,
            LevelView = LevelView.Create(root, overhead),
            Fall = _wreck?.AddTo(root, platform),
            LevelUpParticle = model.AddEffect("cats/level_up"),
            HitParticle = BaseHitParticle.TemplateOf(ParticleRecipe.Load("hits/hit_slash")),
            GroundHitParticle = BaseHitParticle.TemplateOf(ParticleRecipe.Load("hits/ground_hit")),
        });
    }

    private SceneObject AddStandingPoint(SceneObject root)
    {
        // Height, turn and scale sit on this point, so whatever is hung under it inherits them.
        // PlatformFall.Drop later moves the same point down.
        var point = root.AddChild("Model", new Vector3(0f, _heroHeight, 0f));
        point.LocalAngles = new Vector3(0f, FacingCameraDegrees, 0f);
        point.LocalScale = new Vector3(_heroScale);
        return point;
    }

    /// <summary>A piece and those hidden in it; being nested, no hidden piece can be out of reach.</summary>
    private sealed record PiecePlace(PieceConfig Kind, Vector3 Position, List<PiecePlace> Spills)
    {
        public static PiecePlace Read(ContentNode node) =>
            new(node.Asset<PieceConfig>("kind"), ReadGroundPoint(node), node.OptionalList("spills", Read));
    }

    private sealed record Wreck(Model Model, ParticleRecipe Effect, float HeroHeight)
    {
        public PlatformFall AddTo(SceneObject root, SceneObject platform)
        {
            var remains = root.AddModel(Model).Owner;
            // Hidden until PlatformFall.Drop activates it; the effect is set to play when shown,
            // so it goes off at that moment.
            remains.Deactivate();
            remains.Add(new ParticleEffect(Effect) { PlaysWhenShown = true });
            return new PlatformFall(platform, remains, HeroHeight);
        }
    }
}
