using Taborix.Engine.Scenes;

namespace Taborix.Engine.Graphics.Landscapes;

/// <summary>Shows a scenery round the world's origin for as long as it is running.</summary>
public sealed class SceneryRenderer(Scenery scenery) : SceneBehaviour
{
    public Scenery Scenery => scenery;
}
