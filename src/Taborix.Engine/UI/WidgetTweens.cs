using Taborix.Engine.Graphics;
using Taborix.Engine.Tweening;

namespace Taborix.Engine.UI;

/// <summary>Tweens of what widgets add to a scene object; each is keyed and bound to its widget.</summary>
public static class WidgetTweens
{
    public static Tween SlideTo(this Widget widget, Vector2 anchoredPosition, float seconds) => Tweens
        .To(() => widget.AnchoredPosition, value => widget.AnchoredPosition = value, anchoredPosition, seconds)
        .Of(widget);

    public static Tween ResizeTo(this Widget widget, Vector2 size, float seconds) =>
        Tweens.To(() => widget.Size, value => widget.Size = value, size, seconds).Of(widget);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).Of(graphic);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, color, seconds).Of(graphic);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds).Of(image);

    /// <summary>
    /// A group's fades have a key of their own: a panel's fade and its movement never stop each other.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) => Tweens
        .To(() => group.Alpha, value => group.Alpha = value, alpha, seconds)
        .KeyedTo(group.FadeKey)
        .BoundTo(group);

    public static void KillFades(this CanvasGroup group) => Tween.KillAll(group.FadeKey);
}
