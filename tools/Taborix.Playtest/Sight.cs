using Taborix.Engine;

namespace Taborix.Playtest;

/// <summary>What a player can see on the screen.</summary>
internal static class Sight
{
    public static Vector2? Find(Stage stage, string text) => null;

    public static string Describe(Stage stage) => "";
}
