using Taborix.Engine.Content;
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Graphics.Models;

/// <summary>The joints of a model, parents first. The first is always "root", at the origin.</summary>
public sealed class Skeleton
{
    public const string RootName = "root";

    private const string Right = "R";
    private const string Left = "L";

    private readonly List<Joint> _joints = [new(RootName, -1, Vector3.Zero, Quaternion.Identity, Blinks: false)];

    public int Count => _joints.Count;

    public Joint this[int index] => _joints[index];

    /// <summary>The joint's index, or -1 when there is none of that name.</summary>
    public int IndexOf(string name) => _joints.FindIndex(joint => joint.Name == name);

    internal bool Knows(string name) => IndexOf(name) >= 0 || IsPair(name);

    /// <summary>Whether the name stands for a right and a left joint, as "arm" does for "armR" and "armL".</summary>
    internal bool IsPair(string name) => IndexOf(name) < 0 && IndexOf(name + Right) >= 0 && IndexOf(name + Left) >= 0;

    /// <summary>The joint that a name means on one side: a pair's own member there, or a single joint.</summary>
    internal string OnSide(string name, bool left, ContentNode namedBy) =>
        IsPair(name) ? name + (left ? Left : Right)
        : IndexOf(name) >= 0 ? name
        : throw namedBy.Error($"there is no joint named \"{name}\"");

    /// <summary>Takes over the joints of another skeleton that this one lacks.</summary>
    internal void Adopt(Skeleton other)
    {
        foreach (var joint in other._joints.Where(joint => IndexOf(joint.Name) < 0))
        {
            _joints.Add(joint with { Parent = IndexOf(other[joint.Parent].Name) });
        }
    }

    /// <summary>For each joint, its namesake in another skeleton, or else that of its nearest ancestor.</summary>
    internal int[] MatchTo(Skeleton other)
    {
        int Match(Joint joint) => other.IndexOf(joint.Name) is >= 0 and var index ? index : Match(this[joint.Parent]);
        return [.. _joints.Select(Match)];
    }

    /// <summary>Adds the joint, or pair of joints, that the node describes.</summary>
    internal void Add(string name, ContentNode node)
    {
        if (Knows(name))
        {
            throw node.Error("there is a joint of this name already");
        }

        var parent = node.Text("parent", RootName);
        var at = node.Vector3("at");
        var turn = node.Vector3("turn", Vector3.Zero);
        var blinks = node.Bool("blinks", false);
        void AddOne(string suffix, bool left) => _joints.Add(new Joint(
            name + suffix,
            IndexOf(OnSide(parent, left, node)),
            left ? at * Mirror.OfPoints : at,
            Rotations.FromAngles(left ? turn * Mirror.OfAngles : turn),
            blinks));

        if (node.Bool("mirror", false))
        {
            AddOne(Right, left: false);
            AddOne(Left, left: true);
        }
        else
        {
            AddOne("", left: false);
        }
    }

    /// <summary>Works out, for each joint, the matrix that takes its parts from rest to the pose.</summary>
    internal void Solve(ReadOnlySpan<JointPose> pose, in Matrix4x4 root, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < _joints.Count; i++)
        {
            var joint = _joints[i];
            var local = Matrix4x4.CreateScale(pose[i].Scale) * Matrix4x4.CreateFromQuaternion(pose[i].Turn);
            local.Translation = joint.Pivot + pose[i].Move - Vector3.TransformNormal(joint.Pivot, local);
            matrices[i] = local * (joint.Parent < 0 ? root : matrices[joint.Parent]);
        }
    }
}
