using Taborix.Engine.Scenes;

namespace Taborix.Engine.Graphics.Models;

/// <summary>Shows a model at its object's place, with whatever it holds and wears.</summary>
public sealed class ModelRenderer(Model model) : SceneBehaviour
{
    private const float FullBlinkWeight = 100f;
    private const float ShutEyeHeight = 0.12f;

    private readonly List<(int Joint, SceneObject Follower)> _sockets = [];
    private readonly List<ModelRenderer> _attachments = [];

    // For a worn model: the wearer's joint that each of its own follows.
    private int[]? _wearerJoints;

    public Model Model => model;

    /// <summary>The model that holds or wears this one, and whose colouring it shares.</summary>
    public ModelRenderer? Bearer { get; private set; }

    public IPoseSource? PoseSource { get; set; }

    /// <summary>Multiplies the colours; an alpha below 1 lets the ground show through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added to the colours, as in the flash of a hit.</summary>
    public Color Emission { get; set; } = Color.Clear;

    public Color OutlineColor { get; set; } = Model.Ink;

    /// <summary>The width of the outline in ink lines; it is never drawn thinner than one.</summary>
    public float OutlineWidth { get; set; } = 1f;

    /// <summary>From 0, eyes open, to 100, eyes shut.</summary>
    public float BlinkWeight { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The world-aligned box round the body, whatever its pose.</summary>
    public Bounds Bounds => model.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>A child object that follows a joint, for held things, muzzles and effects.</summary>
    public SceneObject Socket(string joint)
    {
        var index = model.Skeleton.IndexOf(joint);
        if (index < 0)
        {
            throw new ArgumentException($"The model \"{model.Name}\" has no joint named \"{joint}\".", nameof(joint));
        }

        var follower = _sockets.Find(socket => socket.Joint == index).Follower;
        if (follower is null)
        {
            follower = Owner.AddChild(joint);
            _sockets.Add((index, follower));
            MoveSockets();
        }

        return follower;
    }

    /// <summary>
    /// Adds an item on a child object of its own: held at the given joint or at the one that its model names, or else
    /// worn, moving with the joints that it shares with this model.
    /// </summary>
    public ModelRenderer Attach(Model item, string? joint = null)
    {
        joint ??= item.Socket;
        var attachment = new ModelRenderer(item)
        {
            Bearer = this,
            CastsShadow = false,
            _wearerJoints = joint is null ? item.Skeleton.MatchTo(model.Skeleton) : null,
        };
        _attachments.Add(attachment);
        return (joint is null ? Owner : Socket(joint)).AddChild(item.Name).Add(attachment);
    }

    /// <summary>The mesh without the parts that attached items cover.</summary>
    public Mesh MeshAt(ModelDetail detail)
    {
        var hidden = 0UL;
        foreach (var attachment in _attachments)
        {
            if (attachment is { Enabled: true, IsDestroyed: false, Owner.IsActiveSelf: true })
            {
                foreach (var group in attachment.Model.Hides)
                {
                    hidden |= model.GroupBit(group);
                }
            }
        }

        return model.MeshAt(detail, hidden);
    }

    /// <summary>Fills in one matrix a joint: from the model at rest, through its pose, on through another.</summary>
    public void SolvePose(in Matrix4x4 onward, Span<Matrix4x4> matrices)
    {
        if (_wearerJoints is not null)
        {
            Span<Matrix4x4> wearer = stackalloc Matrix4x4[Bearer!.Model.Skeleton.Count];
            Bearer.SolvePose(onward, wearer);
            for (var i = 0; i < _wearerJoints.Length; i++)
            {
                matrices[i] = wearer[_wearerJoints[i]];
            }

            return;
        }

        var skeleton = model.Skeleton;
        Span<JointPose> pose = stackalloc JointPose[skeleton.Count];
        pose.Fill(JointPose.Rest);
        PoseSource?.Sample(skeleton, pose);
        var eyeHeight = float.Lerp(1f, ShutEyeHeight, BlinkWeight / FullBlinkWeight);
        for (var i = 0; i < pose.Length; i++)
        {
            if (skeleton[i].Blinks)
            {
                pose[i].Scale = pose[i].Scale with { Y = MathF.Min(pose[i].Scale.Y, eyeHeight) };
            }
        }

        skeleton.Solve(pose, Matrix4x4.CreateScale(model.Scale) * onward, matrices);
    }

    protected override void OnLateFrame()
    {
        if (_sockets.Count > 0)
        {
            MoveSockets();
        }
    }

    // A socket takes its joint's mean scale only, so that a squashed body does not shear what it holds.
    private void MoveSockets()
    {
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[model.Skeleton.Count];
        SolvePose(Matrix4x4.Identity, matrices);
        foreach (var (joint, follower) in _sockets)
        {
            var frame = model.Skeleton[joint].SocketMatrix * matrices[joint];
            var scale = MathF.Cbrt(frame.GetDeterminant());
            follower.LocalPosition = frame.Translation;
            follower.LocalScale = new Vector3(scale);
            if (scale > 0f)
            {
                follower.LocalRotation = Quaternion.CreateFromRotationMatrix(
                    Matrix4x4.CreateWorld(Vector3.Zero, -frame.Z.AsVector3(), frame.Y.AsVector3()));
            }
        }
    }
}
