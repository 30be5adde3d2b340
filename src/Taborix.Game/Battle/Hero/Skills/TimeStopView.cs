/*
 * Plays a particle effect and a sound together when bullet time starts, and stops or clears only
 * the effect afterwards.
 */
using Taborix.Engine.Audio;
using Taborix.Engine.Effects;

namespace Player;

/// <summary>The clock face that turns around the hero during bullet time.</summary>
public sealed class TimeStopView(ParticleEffect view, SoundClip sound) : SkillView
{
    public static Template<SkillView> ReadTemplate(ContentNode node)
    {
        var effect = node.Asset<ParticleRecipe>("effect");
        var sound = node.Asset<SoundClip>("sound");
        return new Template<SkillView>("Bullet time", () =>
        {
            // The assets are read once with the template; each object it creates gets its own
            // effect.
            var root = new SceneObject();
            return root.Add(new TimeStopView(root.Add(new ParticleEffect(effect)), sound));
        });
    }

    public override void Play(Vector3 target)
    {
        // The target goes unused, since the effect plays wherever the view hangs.
        view.Play();
        MusicManager.PlayGameplaySound(sound);
    }

    public override void PartialStop() => view.Stop();

    public override void FullStop() => view.Clear();
}
