using Taborix.Engine.Content;

namespace Taborix.Engine.Animation;

/// <summary>A value that changes over the length of a clip.</summary>
internal abstract class JointCurve
{
    /// <summary>How far, as a share of the clip, the left joint of a pair runs behind the right one.</summary>
    public virtual float Lag => 0f;

    public static JointCurve Read(ContentNode node, Vector3 rest, bool holdsEnd) =>
        !node.IsMapping ? new KeyedCurve(node.AsVector3())
        : node.Has("swing") || node.Has("hop") ? new WaveCurve(node, rest)
        : new KeyedCurve(node, rest, holdsEnd);

    public abstract Vector3 At(float progress);
}
