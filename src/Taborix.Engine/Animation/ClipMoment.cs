using Taborix.Engine.Graphics.Models;

namespace Taborix.Engine.Animation;

/// <summary>A clip held still at a share of its length, from 0 to 1.</summary>
public sealed record ClipMoment(Clip Clip, float Progress) : IPoseSource
{
    public void Sample(Skeleton skeleton, Span<JointPose> pose) => Clip.Sample(Progress, skeleton, pose);
}
