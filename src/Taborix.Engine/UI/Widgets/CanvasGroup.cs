namespace Taborix.Engine.UI;

/// <summary>A widget that fades, disables or hides from the pointer everything under it as one.</summary>
public class CanvasGroup(string name = nameof(CanvasGroup)) : Widget(name)
{
    /// <summary>Multiplies the alpha of every descendant. At 0 they are still active, and may still be hit.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, descendants still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the group as if it were not there.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal object FadeKey { get; } = new();
}
