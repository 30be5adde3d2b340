using Taborix.Engine.Content;

namespace Taborix.Engine.Effects;

/// <summary>A particle effect as it is written under <c>content/effects</c>: emitters, from back to front.</summary>
public sealed class ParticleRecipe : IContentAsset<ParticleRecipe>
{
    private ParticleRecipe(List<Emitter> emitters)
    {
        Emitters = emitters;
        Seconds = emitters.Max(emitter => emitter.LastBirth + emitter.LongestLife);
        LongestLife = emitters.Max(emitter => emitter.LongestLife);
    }

    public static string Folder => "effects";

    /// <summary>From the start until the last particle is gone; infinite for an effect that must be stopped.</summary>
    public float Seconds { get; }

    internal float LongestLife { get; }

    internal List<Emitter> Emitters { get; }

    public static ParticleRecipe Read(ContentNode node) => node.Items.Count > 0
        ? new ParticleRecipe(node.AsList(item => new Emitter(item)))
        : throw node.Error("an effect needs at least one emitter");

    public static ParticleRecipe Load(string name) => ContentLibrary.Current.Load<ParticleRecipe>(name);
}
