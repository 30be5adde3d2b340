/*
 * Turns wave, experience, damage and pause events into the wave banner, the experience bar and
 * calls on the health bar. Link registers for the game-wide events, while InitUISystem adds this
 * screen to the hero's own experience and level events. A full experience bar sets _isNextLevel,
 * which freezes the bar until a pause ends; OnAnyExitPauseGame then empties it and shows the level
 * number held back until then.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>Announces each wave, and shows the hero's experience, level and health.</summary>
public sealed class GameScreenUI
    : GameEntityBehaviour,
        IAnyWaveListener,
        IExperienceLevelListener,
        IExperienceListener,
        IAnyPlayerTakeDamageListener,
        IAnyExitPauseGameListener
{
    private const float BannerFadeSeconds = 0.25f;
    private const float BannerStaySeconds = 2.5f;
    private const float FillSeconds = 0.25f;
    private const float FlashSeconds = 0.2f;
    private const int FlashHalfCycles = 8;
    private const float PulseScale = 1.09f;
    private const float PulseSwellSeconds = 0.1f;
    private const float PulseSettleSeconds = 0.2f;

    private static readonly string[] RandomTexts = ["Defend yourselves! ", "Watch out! ", "New Wave "];
    private static readonly Color FlashColor = new(1f, 0f, 1f);

    private bool _isNextLevel;
    /// <summary>
    /// Null until the first level event; until then the label keeps the text it was built with.
    /// </summary>
    private string? _currentLevelText;

    public required Label WaveText { get; init; }

    public required CanvasGroup WaveCanvasGroup { get; init; }

    public required Label LevelText { get; init; }

    public required Bar ExperienceBar { get; init; }

    public required PlayerHealthBar PlayerHealthBar { get; init; }

    private Image Fill => ExperienceBar.Filling;

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.isGameScreen = true;
        MyGameEntity.AddAnyWaveListener(this);
        MyGameEntity.AddAnyPlayerTakeDamageListener(this);
        MyGameEntity.AddAnyExitPauseGameListener(this);
    }

    public void InitHealthBar(float maxHealth) => PlayerHealthBar.Init(maxHealth);

    public void OnAnyWave(GameEntity entity, int value)
    {
        WaveText.Text = value switch
        {
            5 or 15 or 25 => "Attack",
            10 or 20 or 30 => "Stand tall!",
            _ => RandomTexts.GetRandomElement(Dice.Cosmetic)!,
        };
        // The banner takes 0.25 s to appear, stands for 2.5 s and fades in 0.25 s, 3 s in all.
        WaveCanvasGroup.Show(BannerFadeSeconds, 0f, () => WaveCanvasGroup.Hide(BannerFadeSeconds, BannerStaySeconds));
        PlayerHealthBar.UpdateWaveNumber(value);
    }

    public void OnExperienceLevel(GameEntity entity, int value) => _currentLevelText = $"{value}";

    public void OnExperience(GameEntity entity, float current, float target)
    {
        if (_isNextLevel)
        {
            return;
        }

        // 30 of 40 fills the bar to 0.75 and pulses it; 40 of 40 fills it and starts the flash
        // instead.
        var fraction = current / target;
        Fill.KillTweens();
        Fill.FillTo(fraction, FillSeconds);
        if (fraction >= 1f)
        {
            _isNextLevel = true;
            // The flash waits for the fill to finish. Its 8 half cycles of 0.2 s last 1.6 s, and
            // an even count ends on the colour it began with.
            Fill.TintTo(FlashColor, FlashSeconds).After(FillSeconds).Yoyo(FlashHalfCycles);
        }
        else
        {
            ExperienceBar.Pulse(PulseScale, PulseSwellSeconds, PulseSettleSeconds);
        }
    }

    public void OnAnyPlayerTakeDamage(GameEntity entity, float damage) => PlayerHealthBar.SubtractHealth(damage);

    public void OnAnyExitPauseGame(GameEntity entity)
    {
        // A flash still running would go on tinting the bar after the reset to white.
        Fill.KillTweens();
        _isNextLevel = false;
        Fill.Color = Color.White;
        Fill.FillAmount = 0f;
        LevelText.Text = _currentLevelText ?? LevelText.Text;
    }
}
