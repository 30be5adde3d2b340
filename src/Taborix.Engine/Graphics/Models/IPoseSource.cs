namespace Taborix.Engine.Graphics.Models;

/// <summary>Whatever poses a model. It is asked only when the model is drawn or carries something.</summary>
public interface IPoseSource
{
    /// <summary>Changes a pose, one entry a joint, that comes in at rest.</summary>
    void Sample(Skeleton skeleton, Span<JointPose> pose);
}
