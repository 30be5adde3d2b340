using Taborix.Game.UI.Widgets;

namespace Taborix.Game.UI.Battle;

/// <summary>The wave's number on a bar of its kills, which flashes while it is full.</summary>
public sealed class WaveBattleProgressUI(ProgressBar progressBar, Label currentWaveText) : SceneBehaviour
{
    private const float FlashSeconds = 0.2f;

    private static readonly Color FlashColor = new(1f, 0f, 1f);

    public void Init(int startWave) => ShowWave(startWave);

    public void ChangeProgress(float fraction, int wave)
    {
        progressBar.SetValue(fraction);
        progressBar.SetColor(Color.White);
        ShowWave(wave);
        if (fraction >= 1f)
        {
            progressBar.FlashColor(FlashColor, FlashSeconds, Tween.Endless);
        }
    }

    private void ShowWave(int wave) => currentWaveText.Text = $"Wave {wave}";
}
