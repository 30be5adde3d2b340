using Taborix.Engine.Graphics.Landscapes;

namespace Taborix.Game.Core;

/// <summary>Where everything stands in a level. Places are written as [x, z] on the ground.</summary>
public sealed class Battlefield : IContentAsset<Battlefield>
{
    public static string Folder => "levels/battlefields";

    public required Scenery Scenery { get; init; }

    /// <summary>How far from the middle, along x and z, anyone can walk.</summary>
    public required Vector2 WalkableReach { get; init; }

    public required Vector3 HeroPoint { get; init; }

    public required IReadOnlyList<Vector3> CatPoints { get; init; }

    /// <summary>Clusters of places where enemies appear, in their order round the field.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector3>> SpawnGroups { get; init; }

    public required IReadOnlyList<Vector3> BossPoints { get; init; }

    public static Battlefield Read(ContentNode node) => new()
    {
        Scenery = node.Asset<Scenery>("scenery"),
        WalkableReach = node.Vector2("walkableReach"),
        HeroPoint = ReadPlace(node["heroPoint"]),
        CatPoints = ReadPlaces(node["catPoints"]),
        SpawnGroups = ReadSome(node["spawnGroups"], ReadPlaces),
        BossPoints = ReadPlaces(node["bossPoints"]),
    };

    private static Vector3 ReadPlace(ContentNode node)
    {
        var place = node.AsVector2();
        return new Vector3(place.X, 0f, place.Y);
    }

    private static List<Vector3> ReadPlaces(ContentNode node) => ReadSome(node, ReadPlace);

    private static List<T> ReadSome<T>(ContentNode node, Func<ContentNode, T> read) =>
        node.Items.Count > 0 ? node.AsList(read) : throw node.Error("needs at least one entry");
}
