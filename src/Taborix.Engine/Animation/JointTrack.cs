/*
 * Writes the value of one curve into one channel of a joint's pose. Read turns a named node into
 * one or two tracks, and Apply later evaluates the curve and changes only its own channel, so
 * several tracks can build up the same pose.
 */
using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Animation;

/// <summary>A curve that moves, turns or scales one joint.</summary>
internal sealed class JointTrack(string joint, JointTrack.Channel channel, JointCurve curve, bool isMirrored)
{
    internal enum Channel
    {
        Move,
        Turn,
        Scale,
    }

    public string Joint => joint;

    /// <summary>Reads a track named like "head.turn"; one for a pair of joints gives two, the left mirrored.</summary>
    public static IEnumerable<JointTrack> Read(string name, ContentNode node, Skeleton skeleton, bool holdsEnd)
    {
        // This is an iterator, so a bad name is reported only once the result is enumerated.
        if (name.Split('.') is not [var joint, var word] || !Enum.TryParse(word, ignoreCase: true, out Channel channel))
        {
            throw node.Error("a track is named joint.move, joint.turn or joint.scale");
        }

        var curve = JointCurve.Read(node, channel == Channel.Scale ? Vector3.One : Vector3.Zero, holdsEnd);
        yield return new JointTrack(skeleton.OnSide(joint, left: false, node), channel, curve, isMirrored: false);
        if (skeleton.IsPair(joint))
        {
            // Both sides share one curve; only the flag tells them apart.
            yield return new JointTrack(skeleton.OnSide(joint, left: true, node), channel, curve, isMirrored: true);
        }
    }

    public void Apply(float progress, ref JointPose pose)
    {
        // A lag of 0.1 gives the left joint at progress 0.5 the value for 0.4. Early in the clip
        // the progress falls below 0, which a wave simply continues through.
        var value = curve.At(isMirrored ? progress - curve.Lag : progress);
        switch (channel)
        {
            case Channel.Move:
                pose.Move = isMirrored ? value * Mirror.OfPoints : value;
                break;
            case Channel.Turn:
                pose.Turn = Rotations.FromAngles(isMirrored ? value * Mirror.OfAngles : value);
                break;
            case Channel.Scale:
                pose.Scale = value;
                break;
        }
    }
}
