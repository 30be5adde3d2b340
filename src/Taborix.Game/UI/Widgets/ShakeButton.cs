namespace UI.Buttons;

/// <summary>Shakes a button when it is tapped, as one that is locked shakes its head.</summary>
public sealed class ShakeButton(Button button, float seconds, float strengthPixels) : SceneBehaviour
{
    private const int SwingsPerSecond = 10;

    private Tween? _shake;

    protected override void OnCreated() => button.Clicked += Shake;

    private void Shake()
    {
        if (_shake is not { IsActive: true })
        {
            button.KillTweens();
            _shake = button.ShakePosition(seconds, new Vector3(strengthPixels, strengthPixels, 0f), SwingsPerSecond);
        }
    }
}
