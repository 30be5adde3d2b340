/*
 * Checks which music MusicManager plays as a battle goes on and how one piece follows another.
 * Boss events reach the manager through the event systems, which deliver only when executed, while
 * the sound test compares the mixed output sample by sample.
 */
using Taborix.Engine.Audio;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class MusicManagerTests : StageTest
{
    private readonly MusicManager _manager;

    public MusicManagerTests() => _manager = Place(new MusicManager());

    [Fact]
    public void TheMusicFollowsTheBossUntilTheBattleIsDecided()
    {
        var contexts = Contexts.sharedInstance;
        var events = new GameEventSystems(contexts);
        string? MusicAfter(Action<GameEntity> raise)
        {
            // Raises one event on a new entity and delivers it before the current music is read.
            raise(contexts.game.CreateEntity());
            events.Execute();
            return _manager.Music?.Name;
        }

        _manager.PlayWin();
        _manager.PlayBattle();
        _manager.Init();

        Assert.Equal("boss", MusicAfter(entity => entity.isBossSpawnEvent = true));
        Assert.Equal("battle", MusicAfter(entity => entity.isBossDeadEvent = true));
        _manager.PlayLoose();
        // Once the battle is lost, a late boss death must not bring the battle music back.
        Assert.Equal("menu", MusicAfter(entity => entity.isBossDeadEvent = true));
    }

    [Fact]
    public void TheMenuTuneBeginsAsTheJingleEnds()
    {
        var jingle = SoundClip.Named("win").Synthesise();
        var menu = SoundClip.Named("menu").Synthesise();
        Vector2[] expected = [.. jingle, .. menu[..SoundFormat.FramesPerSecond]];
        // One second longer than the expected sound, which leaves room for it to begin a little
        // late.
        var heard = new Vector2[expected.Length + SoundFormat.FramesPerSecond];

        _manager.PlayWin();
        Stage.Sound.Read(heard);

        // The match must be unbroken, so a gap, an overlap or a fade between jingle and menu tune
        // would fail.
        Assert.True(heard.AsSpan().IndexOf(expected) >= 0);
    }
}
