/*
 * Runs particle effects on the test stage and judges them by their state and by the number of
 * pictures they draw. PicturesDrawn has the stage draw its effects into a PictureCounter, which
 * counts pictures and fails the test on anything else. Running and drawing are separate steps, so
 * a test can let an effect run its course without ever drawing it.
 */
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics;
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Effects;

public sealed class ParticleTests : StageTest
{
    private readonly Camera _camera;
    private readonly PictureCounter _surface = new();

    // The camera looks down at an angle, since what lies flat on the ground cannot be seen edge on.
    public ParticleTests()
    {
        _camera = Place(new Camera { HalfHeight = 2000 });
        _camera.Owner.Rotation = Rotations.FromAngles(45, 0, 0);
    }

    [Fact]
    public void EveryShippedEffectShowsSomethingAndComesToAnEnd()
    {
        // The names are read from the folder, so a new recipe file is covered without a change
        // here.
        var files = Stage.Content.Files.NamesIn(ParticleRecipe.Folder, ".yaml");
        foreach (var recipe in files.SelectMany(Stage.Content.LoadEntries<ParticleRecipe>))
        {
            var effect = Place(new ParticleEffect(recipe));
            effect.Play();
            RunFrames(3);
            Assert.NotEqual(0, PicturesDrawn());

            effect.Stop();
            // Stop ends the emission but not the particles already out, so six seconds is the
            // longest any recipe's remains may linger.
            RunSeconds(6);
            Assert.False(effect.IsRunning);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEffectReportsCompletionOnceWhetherOrNotItIsDrawn(bool isDrawn)
    {
        var effect = ParticleEffect.PlayOnce("hits/hit", Vector3.Zero);
        var completions = 0;
        effect.Completed += () => completions++;
        RunSeconds(0.3f);
        // When isDrawn is false the condition ends early and PicturesDrawn is not called, so
        // nothing draws the effect in that row.
        Assert.True(effect.IsPlaying && (!isDrawn || PicturesDrawn() > 0));

        RunSeconds(1);

        Assert.Equal(1, completions);
        // An effect started by PlayOnce has no owner to clean up after it and must destroy itself.
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void StoppingLetsParticlesFadeWhileHidingRemovesThem()
    {
        var flames = Place(new ParticleEffect("fire/burning_zone"));
        flames.Play();
        RunSeconds(30);
        var burning = PicturesDrawn();
        // After 30 seconds births and deaths should balance; particles that never died would push
        // the number past the upper bound.
        Assert.InRange(burning, 15, 45);

        flames.Stop();
        RunSeconds(0.4f);
        Assert.False(flames.IsPlaying);
        // Part of the flames must have faded by now, but not all of them.
        Assert.InRange(PicturesDrawn(), 1, burning - 1);

        flames.Play();
        // Hiding also ends the playing, so nothing appears in the five frames after the object is
        // shown again.
        flames.Owner.SetActive(false);
        flames.Owner.SetActive(true);
        RunFrames(5);
        Assert.Equal(0, PicturesDrawn());
    }

    [Fact]
    public void OnlyRealTimeEffectsGoOnWhileGameTimeStands()
    {
        var (game, real) = (Place(new ParticleEffect("hits/hit")), Place(new ParticleEffect("hits/hit")));
        real.IsRealTime = true;
        GameTime.Scale = 0;
        game.Play();
        real.Play();

        RunSeconds(1);

        // Without game time the first effect cannot advance and still counts as playing, while the
        // other has finished.
        Assert.Equal((true, false), (game.IsPlaying, real.IsPlaying));
    }

    /// <summary>
    /// The count starts from zero at each call, so a result covers one drawing of all layers and
    /// not the sum of earlier ones.
    /// </summary>
    private int PicturesDrawn()
    {
        _surface.Count = 0;
        foreach (var layer in Enum.GetValues<EffectLayer>())
        {
            Stage.Effects.Draw(_surface, _camera, layer);
        }

        return _surface.Count;
    }

    private sealed class PictureCounter : IInterfaceSurface
    {
        public int Count { get; set; }

        public void DrawPicture(Sprite? sprite, Vector2 size, in Quad place, in Quad part, in Paint paint) => Count++;

        public void DrawLetter(LetterShape shape, float fontSize, in Matrix3x2 frame, in Paint paint) => Assert.Fail();

        public void DrawModel(ModelView view, in Quad place, in Paint paint) => Assert.Fail();
    }
}
