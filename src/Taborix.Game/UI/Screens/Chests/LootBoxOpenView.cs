using Taborix.Engine.Audio;
using UI.ChestUI.ChestConfig;

namespace UI.ChestUI;

/// <summary>The chest itself on the chest screen, from its entrance until it has burst open.</summary>
public abstract class LootBoxOpenView : SceneBehaviour
{
    private Tween? _mySequence;

    public event Action? OnPlayerOpenChest;

    public ChestData Data { get; private set; } = null!;

    public void Init(ChestData data) => Data = data;

    /// <param name="doOnCompleteShow">Called when the chest waits to be tapped; never, if it opens by itself.</param>
    public abstract void Show(Action doOnCompleteShow);

    public abstract void PlayerTap();

    public abstract void Hide(Action doOnCompleteHide);

    protected static void PlaySound(string name) => MusicManager.PlayGameplaySound(SoundClip.Named(name));

    protected void ReportOpen() => OnPlayerOpenChest?.Invoke();

    /// <summary>Plays a movement in place of the last one. Game time stands while a chest is opened.</summary>
    protected Tween Play(Tween movement)
    {
        _mySequence?.Kill();
        return _mySequence = movement.OnRealTime().BoundTo(Owner);
    }
}
