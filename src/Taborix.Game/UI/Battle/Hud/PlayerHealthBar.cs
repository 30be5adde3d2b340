/*
 * Keeps its own count of the hero's health and draws it as a row of shrinking cells. Init has to
 * come first, as it sets the full health that Redraw divides by; after that each SubtractHealth
 * redraws the row, until death empties it and stops further redraws.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>A row of cells that shrink one by one. It counts every bite itself, so it moves between crates.</summary>
public sealed class PlayerHealthBar(IReadOnlyList<SceneObject> healthCells) : SceneBehaviour, IAnyPlayerDeadListener
{
    private const float SmallestCellScale = 0.225f;
    private const double LowHealthFraction = 0.15;

    private float _maxHealth;
    private float _health;
    private bool _playerDead;
    private bool _isEventDone;
    private int _waveNumber;

    public void Init(float maxHealth)
    {
        _health = _maxHealth = maxHealth;
        Contexts.sharedInstance.game.CreateListenerEntity(this).AddAnyPlayerDeadListener(this);
        _playerDead = false;
        _isEventDone = false;
        Redraw();
    }

    public void SubtractHealth(float damage)
    {
        _health -= damage;
        Redraw();
    }

    public void UpdateWaveNumber(int wave) => _waveNumber = wave;

    public void OnAnyPlayerDead(GameEntity entity)
    {
        _playerDead = true;
        ScaleCells(0f);
    }

    private void Redraw()
    {
        if (_playerDead)
        {
            return;
        }

        var fraction = Math.Clamp(_health / _maxHealth, 0f, 1f);
        ScaleCells(fraction);
        // Reported once per Init, at 15% or less, with the wave number last passed in.
        if (!_isEventDone && fraction <= LowHealthFraction)
        {
            _isEventDone = true;
            AnalyticsManager.FunnelEvent($"TE2:GENF09_wave_{_waveNumber}");
        }
    }

    private void ScaleCells(float fraction)
    {
        for (var i = 0; i < healthCells.Count; i++)
        {
            // With six cells at 60% health, 3.6 are left: three full, the fourth at 0.225 + 0.6 *
            // 0.775 = 0.69, the last two at 0.
            var left = Math.Min(fraction * healthCells.Count - i, 1f);
            healthCells[i].LocalScale = new Vector3(left > 0f ? float.Lerp(SmallestCellScale, 1f, left) : 0f);
        }
    }
}
