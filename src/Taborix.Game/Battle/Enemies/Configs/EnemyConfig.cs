namespace Enemies;

/// <summary>The stats of a kind of enemy, under the name by which a level's waves ask for them.</summary>
public class EnemyConfig : IContentAsset<EnemyConfig>
{
    public static string Folder => "enemies";

    public required Enemy enemy { get; init; }

    public static EnemyConfig Read(ContentNode node) => new() { enemy = Enemy.Read(node) };
}
