namespace Taborix.Engine.Graphics.Models;

/// <summary>How far a joint is moved, turned and scaled from its rest.</summary>
public record struct JointPose(Vector3 Move, Quaternion Turn, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Lerp(in JointPose from, in JointPose to, float amount) => new(
        Vector3.Lerp(from.Move, to.Move, amount),
        Quaternion.Lerp(from.Turn, to.Turn, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
