using Taborix.Desktop.Interface;
using Taborix.Desktop.World;
using Taborix.Engine;
using Taborix.Engine.Effects;

namespace Taborix.Desktop.Effects;

/// <summary>Draws the world's effects from the sprite atlas: one batch under the models and one over them.</summary>
public sealed class EffectRenderer(Stage stage, SpriteAtlas atlas, ModelStudio studio) : IDisposable
{
    private readonly InterfaceRenderer _under = new(atlas, studio);
    private readonly InterfaceRenderer _over = new(atlas, studio);

    public QuadBatch UnderModels => _under.Batch;

    public QuadBatch OverModels => _over.Batch;

    /// <summary>Fills both batches, once the atlas has begun its frame.</summary>
    public void Collect()
    {
        if (stage.Camera is { } camera)
        {
            stage.Effects.Draw(_under, camera, EffectLayer.Ground);
            stage.Effects.Draw(_over, camera, EffectLayer.Air);
            stage.Effects.Draw(_over, camera, EffectLayer.Overlay);
        }
    }

    public void Dispose()
    {
        _under.Dispose();
        _over.Dispose();
    }
}
