namespace Taborix.Engine.Animation;

/// <summary>A way into a state, taken when all of its conditions hold.</summary>
/// <param name="To">Where it leads.</param>
/// <param name="On">A flag that must be newly raised; each raising serves one transition.</param>
/// <param name="While">A flag that must be up.</param>
/// <param name="Unless">A flag that must be down.</param>
/// <param name="AtEnd">Whether the clip must have played through.</param>
/// <param name="FadeSeconds">How long the old pose takes to give way.</param>
internal sealed record ControllerTransition(
    ControllerState To, int On, int While, int Unless, bool AtEnd, float FadeSeconds);
