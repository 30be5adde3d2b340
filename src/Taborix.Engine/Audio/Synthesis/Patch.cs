using Taborix.Engine.Audio.Notation;
using Taborix.Engine.Content;

namespace Taborix.Engine.Audio.Synthesis;

/// <summary>An instrument: layers that sound together.</summary>
public sealed class Patch(IReadOnlyList<Layer> layers) : IContentAsset<Patch>
{
    public static string Folder => "audio/patches";

    public static Patch Read(ContentNode node) =>
        node.Items.Count > 0 ? new Patch(node.AsList(LayerReader.Read)) : throw node.Error("needs a layer");

    /// <summary>The same instrument built smaller or larger: its filters move along with its pitch.</summary>
    public Patch Transposed(float semitones)
    {
        var factor = Pitch.Factor(semitones);
        return new Patch([.. layers.Select(layer => layer with
        {
            Ratio = layer.Ratio * factor,
            CutoffHertz = Array.ConvertAll(layer.CutoffHertz, hertz => hertz * factor),
        })]);
    }

    /// <summary>How long a tone is heard when it is held for the given time.</summary>
    public float RingSeconds(float heldSeconds) => layers.Max(layer => layer.Envelope.RingSeconds(heldSeconds));

    public float[] Render(float hertz, float heldSeconds)
    {
        var samples = new float[SoundFormat.ToFrames(RingSeconds(heldSeconds))];
        for (var i = 0; i < layers.Count; i++)
        {
            layers[i].AddTo(samples, hertz, heldSeconds, noiseSeed: (uint)(hertz * (i + 1)));
        }

        return samples;
    }
}
