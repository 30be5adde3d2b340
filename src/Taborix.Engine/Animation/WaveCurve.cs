using Taborix.Engine.Content;

namespace Taborix.Engine.Animation;

/// <summary>A steady swing to both sides of a value, or a row of hops off it.</summary>
internal sealed class WaveCurve(ContentNode node, Vector3 rest) : JointCurve
{
    private readonly bool _hops = node.Has("hop");
    private readonly Vector3 _reach = node.Vector3(node.Has("hop") ? "hop" : "swing");
    private readonly Vector3 _around = node.Vector3("around", rest);
    private readonly float _cycles = node.Float("cycles", 1f);
    private readonly float _phase = node.Float("phase", 0f);

    public override float Lag { get; } = node.Float("lag", 0f) / node.Float("cycles", 1f);

    public override Vector3 At(float progress)
    {
        var cycle = progress * _cycles + _phase;
        return _around + _reach * (_hops ? MathF.Abs(MathF.Sin(cycle * MathF.PI)) : MathF.Sin(cycle * MathF.Tau));
    }
}
