/*
 * Checks the mixer by reading frames from it directly, as an audio device would. PeakOfNext
 * advances the sound by the time it reads, so calls whose result is ignored still matter: they let
 * fades finish or effects ring out. Ready synthesises a clip beforehand, because an effect played
 * before that is dropped.
 */
using Taborix.Engine.Audio;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Audio;

public sealed class SoundMixerTests : StageTest
{
    private const float FadeSeconds = 0.05f;

    private readonly SoundSource _effects = new();
    private readonly SoundSource _music = new(SoundBus.Music);

    [Fact]
    public void EveryEffectAtOnceDoesNotClipOrDisplaceTheMusic()
    {
        var effects = Stage.Content.LoadEntries<SoundClip>().Select(clip => Ready(clip.Name)).ToList();
        _music.Loop(Ready("laser-loop"));

        // Ten volleys, 0.04 seconds apart, pile the effects on top of each other. The upper bound
        // leaves room below full scale, and the lower one shows that limiting does not silence the
        // mix.
        for (var volley = 0; volley < 10; volley++)
        {
            effects.ForEach(_effects.PlayOnce);
            Assert.InRange(PeakOfNext(0.04f), 0.3f, 0.96f);
        }

        // Three seconds let the effects die away. After that the loop must peak just as it does
        // alone, so neither its voice nor its level was lost to the crowd.
        PeakOfNext(3f);
        Assert.Equal(SoundFormat.Peak(Ready("laser-loop").Synthesise()), PeakOfNext(1f), 0.001f);
    }

    [Fact]
    public void ACrowdHitInOneFrameSoundsLikeOneHit()
    {
        var hit = Ready("rat-hit-1");
        // Nothing is read between the plays, so all forty fall at the same moment although each
        // comes from its own source.
        for (var rat = 0; rat < 40; rat++)
        {
            new SoundSource().PlayOnce(hit);
        }

        Assert.Equal(SoundFormat.Peak(hit.Synthesise()), PeakOfNext(1f), 0.001f);
    }

    [Fact]
    public void ADelayedLoopStartsOnTimeAndStopFadesItOut()
    {
        _music.LoopAfter(Ready("laser-loop"), 0.5f);

        Assert.Equal(0f, PeakOfNext(0.5f));
        // Sound within five milliseconds of the silent half second shows that the loop is not late
        // either.
        Assert.NotEqual(0f, PeakOfNext(0.005f));
        PeakOfNext(2f);
        _music.Stop();
        // Skipping the first few milliseconds after Stop makes the next reading prove a gradual
        // fade, since an abrupt cut would already be silent by then.
        PeakOfNext(0.005f);
        Assert.NotEqual(0f, PeakOfNext(FadeSeconds));
        Assert.Equal(0f, PeakOfNext(1f));
    }

    [Theory]
    [InlineData(SoundBus.Effects, 0f, 1f, false)]
    [InlineData(SoundBus.Music, 0f, 1f, true)]
    [InlineData(SoundBus.Music, 1f, 0f, false)]
    public void EachSwitchMutesOnlyItsOwnBus(SoundBus bus, float effectsVolume, float sourceVolume, bool isHeard)
    {
        var source = new SoundSource(bus);
        source.Loop(Ready("laser-loop"));
        // The loop gets time to reach its level first, and the second read below lets the new
        // volumes take hold before anything is measured.
        PeakOfNext(FadeSeconds);

        Stage.Sound.EffectsVolume = effectsVolume;
        source.Volume = sourceVolume;
        PeakOfNext(FadeSeconds);

        Assert.Equal(isHeard, PeakOfNext(0.1f) > 0f);
    }

    [Fact]
    public void BeforeSynthesisALoopWaitsAndAnEffectIsDropped()
    {
        _effects.PlayOnce(SoundClip.Named("click"));
        _music.Loop(SoundClip.Named("laser-loop"));

        // Making the click ready after it was played must not bring it back, whereas the loop
        // starts by itself once its clip is ready.
        Ready("click");
        Assert.Equal(0f, PeakOfNext(0.1f));
        Ready("laser-loop");
        Assert.NotEqual(0f, PeakOfNext(0.1f));
    }

    private static SoundClip Ready(string name)
    {
        var clip = SoundClip.Named(name);
        clip.Synthesise();
        return clip;
    }

    private float PeakOfNext(float seconds)
    {
        var frames = new Vector2[SoundFormat.ToFrames(seconds)];
        Stage.Sound.Read(frames);
        return SoundFormat.Peak(frames);
    }
}
