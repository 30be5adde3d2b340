namespace Taborix.Game.UI.Menu;

/// <summary>Takes the cat in the book into the Pride or out of it; its heart is lit while the cat is in.</summary>
public sealed class SessionWeaponPrimeButton(Button button, SceneObject heartMark) : SceneBehaviour
{
    public event Action? OnClick;

    public Button Button => button;

    public void ActivateHeartMark(bool isInPride) => heartMark.SetActive(isInPride);

    protected override void OnCreated() => button.Clicked += () => OnClick?.Invoke();
}
