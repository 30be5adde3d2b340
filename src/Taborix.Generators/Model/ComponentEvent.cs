namespace Taborix.Generators.Model;

/// <summary>An event of a component within one context, with the names of everything generated for it.</summary>
internal sealed class ComponentEvent(string context, Component component, Announcement announcement)
{
    public Component Component => component;

    public Announcement Announcement => announcement;

    public string Method => $"On{BareName}";

    public string Listener => $"{Name}Listener";

    public string Interface => $"I{Listener}";

    public string Record => $"{Listener}Component";

    public string System => $"{Name}EventSystem";

    /// <summary>The fields that listeners receive; a removed component has none left to give.</summary>
    public IReadOnlyList<Field> Fields => announcement.IsRemoval ? [] : component.Fields;

    private string BareName =>
        $"{(announcement.IsAny ? "Any" : "")}{component.Name}{(announcement.IsRemoval ? "Removed" : "")}";

    private string Name => component.Contexts.Count > 1 ? context + BareName : BareName;
}
