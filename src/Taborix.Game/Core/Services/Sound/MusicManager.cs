using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Audio;

namespace Taborix.Game.Core.Services;

/// <summary>Plays the music that fits the state of the game, and the sounds that belong to no one view.</summary>
public sealed class MusicManager : Singleton<MusicManager>,
    IAnyPauseGameListener,
    IAnyLevelListener,
    IAnyPassiveUpgradeInvokerListener,
    IAnyBossSpawnEventListener,
    IAnyBossDeadEventListener
{
    private readonly SoundSource _musicSource = new(SoundBus.Music);
    private readonly SoundSource _soundsSource = new();
    private readonly SoundSource _loopsSoundsSource = new();
    private readonly SoundClip _menuMusic = SoundClip.Named("menu");
    private readonly SoundClip _battleMusic = SoundClip.Named("battle");
    private readonly SoundClip _boss = SoundClip.Named("boss");
    private readonly SoundClip _win = SoundClip.Named("win");
    private readonly SoundClip _loose = SoundClip.Named("defeat");
    private readonly SoundClip _getUpgrade = SoundClip.Named("upgrade");
    private readonly SoundClip _showCards = SoundClip.Named("show-cards");
    private readonly SoundClip _levelUp = SoundClip.Named("level-up");
    private readonly SoundClip _click = SoundClip.Named("click");
    private readonly SoundClip _skillClick = SoundClip.Named("skill-click");

    /// <summary>The fight runs on behind the result screen, where a boss must not bring its music back.</summary>
    private bool _isBattleDecided;

    /// <summary>The tune that is playing, or is to follow a jingle.</summary>
    public SoundClip? Music => _musicSource.LoopingClip;

    public static void PlayButtonClick() => Instance?._soundsSource.PlayOnce(Instance._click);

    public static void PlaySkillClick() => Instance?._soundsSource.PlayOnce(Instance._skillClick);

    public static void PlayLevelUp() => Instance?._soundsSource.PlayOnce(Instance._levelUp);

    public static void PlayGameplaySound(SoundClip clip) => Instance?._soundsSource.PlayOnce(clip);

    public static void PlayLoopSound(SoundClip clip) => Instance?._loopsSoundsSource.Loop(clip);

    public static void StopLoopSound() => Instance?._loopsSoundsSource.Stop();

    /// <summary>Listens to the battle that has just begun, until the Game context is reset.</summary>
    public void Init()
    {
        _isBattleDecided = false;
        var entity = Contexts.sharedInstance.game.CreateEntity();
        entity.AddAnyPauseGameListener(this);
        entity.AddAnyLevelListener(this);
        entity.AddAnyPassiveUpgradeInvokerListener(this);
        entity.AddAnyBossSpawnEventListener(this);
        entity.AddAnyBossDeadEventListener(this);
    }

    public void PlayMenu() => PlayMusic(_menuMusic);

    public void PlayBattle() => PlayMusic(_battleMusic);

    public void PlayBoss() => PlayMusic(_boss);

    public void PlayWin() => PlayJingle(_win);

    public void PlayLoose() => PlayJingle(_loose);

    public void PlayShowCards() => _soundsSource.PlayOnce(_showCards);

    public void PlayGetUpgrade() => _soundsSource.PlayOnce(_getUpgrade);

    public void EnableMusic() => _musicSource.Volume = 1f;

    public void DisableMusic() => _musicSource.Volume = 0f;

    public void OnAnyPauseGame(GameEntity entity)
    {
        // The laser's system stands still under the cards, and would not hear the finger lift.
        StopLoopSound();
        PlayShowCards();
    }

    public void OnAnyLevel(GameEntity entity, int value)
    {
        // A cat that has not joined the battle yet is created at level -1.
        if (value >= 0)
        {
            PlayGetUpgrade();
        }
    }

    public void OnAnyPassiveUpgradeInvoker(GameEntity entity, IPassiveConfig value, SessionWeaponClass className) =>
        PlayGetUpgrade();

    public void OnAnyBossSpawnEvent(GameEntity entity)
    {
        if (!_isBattleDecided)
        {
            PlayBoss();
        }
    }

    public void OnAnyBossDeadEvent(GameEntity entity)
    {
        if (!_isBattleDecided)
        {
            PlayBattle();
        }
    }

    private void PlayMusic(SoundClip tune)
    {
        _musicSource.Stop();
        _musicSource.Loop(tune);
    }

    private void PlayJingle(SoundClip jingle)
    {
        _isBattleDecided = true;
        _musicSource.Stop();
        _musicSource.PlayOnce(jingle);
        _musicSource.LoopAfter(_menuMusic, jingle.Seconds);
    }
}
