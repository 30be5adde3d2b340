using System.Text;
using Taborix.Engine;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;

namespace Taborix.Playtest;

/// <summary>What a player can see on the screen.</summary>
internal static class Sight
{
    /// <summary>
    /// The centre of the frontmost visible widget with this text or name, preferring one not covered.
    /// </summary>
    public static Vector2? Find(Stage stage, string text)
    {
        var matches = stage.Interface.VisibleWidgets().Where(widget => Matches(widget, text)).Reverse().ToList();
        return (matches.Find(widget => !stage.Interface.IsCovered(widget)) ?? matches.FirstOrDefault())?.ScreenCenter;
    }

    public static string Describe(Stage stage)
    {
        var lines = new StringBuilder();
        foreach (var label in stage.Interface.VisibleLabels().Where(label => !stage.Interface.IsCovered(label)))
        {
            lines.AppendLine(Line("text", Reading(label), label));
        }

        foreach (var widget in stage.Interface.TappableWidgets())
        {
            lines.AppendLine(Line("tap ", widget.Name, widget));
        }

        return lines.ToString();
    }

    /// <summary>Names the page or window that a widget is part of, or else its canvas.</summary>
    public static string ScreenOf(Widget widget)
    {
        string? screen = null;
        for (SceneObject? above = widget; above is not null; above = above.Parent)
        {
            if (above.Name.EndsWith(" page") || above.Name.EndsWith(" window") || (above is Canvas && screen is null))
            {
                screen = above.Name;
            }
        }

        return screen ?? widget.Name;
    }

    private static bool Matches(Widget widget, string text) => widget is Label label
        ? label.Alpha > 0f && (label.Name == text || Reading(label) == text)
        : widget is not Canvas && widget.Name == text;

    private static string Reading(Label label) => label.PlainText.ReplaceLineEndings(" ").Trim();

    private static string Line(string kind, string name, Widget widget) =>
        $"{kind} \"{name}\" {widget.ScreenCenter.X:0} {widget.ScreenCenter.Y:0}";
}
