/*
 * Shows the eye laser as a set of rays, each with a beam, a sparkle at the eye and sparks at the
 * far end. ReadTemplate reads the settings once and builds new scene objects for each view made
 * from it. Play is called repeatedly while aiming; it starts the particles on the first call and
 * afterwards only moves the beams, until a stop resets it.
 */
using Taborix.Engine.Effects;

namespace Player;

/// <summary>The beams from the hero's eyes, with a sparkle where each begins and sparks where it ends.</summary>
public sealed class RaysFromEyesView(List<RaysFromEyesView.EyeRay> rays) : SkillView
{
    private bool _isPrepared;

    public static Template<SkillView> ReadTemplate(ContentNode node)
    {
        // Each ray is given as one number, its sideways distance from the middle.
        var offsets = node.List("rays", offset => Vector3.UnitX * offset.AsFloat());
        var color = node.Color("color");
        var width = node.Float("width");
        var sparkle = node.Asset<ParticleRecipe>("eyeEffect");
        var hit = node.Asset<ParticleRecipe>("hitEffect");
        return new Template<SkillView>("Eye laser", () =>
        {
            var root = new SceneObject();
            return root.Add(new RaysFromEyesView(offsets.ConvertAll(offset => AddRay(root, offset))));
        });

        EyeRay AddRay(SceneObject root, Vector3 offset)
        {
            var eye = root.AddChild("Ray", offset);
            // The sparks hang on the root and not on the eye, since Play places them at the end of
            // the beam.
            return new EyeRay(
                eye.Add(new Beam(color, width)),
                eye.Add(new ParticleEffect(sparkle)),
                root.AddChild("Hit").Add(new ParticleEffect(hit)));
        }
    }

    public override void Play(Vector3 target)
    {
        Prepare();
        foreach (var (beam, _, hit) in rays)
        {
            // The beams stay as far apart as his eyes, whichever way he faces.
            beam.From = beam.Owner.Position;
            // An eye 0.2 to the right of the middle aims 0.2 to the right of the target, so x = 3
            // becomes 3.2.
            beam.To = target + (beam.From - Owner.Position);
            hit.Owner.Position = beam.To;
        }
    }

    /// <summary>
    /// Leaves the sparkles on, as the skill is still running. Clearing the flag lets the next Play
    /// start the sparks again.
    /// </summary>
    public override void PartialStop()
    {
        _isPrepared = false;
        foreach (var ray in rays)
        {
            ray.Hit.Stop();
            ray.Beam.Hide();
        }
    }

    public override void FullStop()
    {
        PartialStop();
        foreach (var ray in rays)
        {
            ray.Sparkle.Stop();
        }
    }

    /// <summary>
    /// The flag keeps the particles from being restarted on each call of Play.
    /// </summary>
    private void Prepare()
    {
        if (_isPrepared)
        {
            return;
        }

        _isPrepared = true;
        foreach (var ray in rays)
        {
            ray.Hit.Play();
            ray.Sparkle.Play();
        }
    }

    public sealed record EyeRay(Beam Beam, ParticleEffect Sparkle, ParticleEffect Hit);
}
