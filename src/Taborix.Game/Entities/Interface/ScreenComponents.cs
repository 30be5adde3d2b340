namespace UI.Components;

/// <summary>Marks the battle screen.</summary>
[Game, Unique]
public sealed class GameScreenComponent : IComponent;

/// <summary>Marks a card slot of the choice screen.</summary>
[Game]
public sealed class SessionWeaponUIComponent : IComponent;

/// <summary>The player took the card with this id.</summary>
[Game]
public sealed class ClickToSessionWeaponUIComponent : IComponent
{
    public string value;
}

/// <summary>The player chose this place for the cat being carried.</summary>
[Game]
public sealed class SessionWeaponNewPointComponent : IComponent;

/// <summary>The battle is won.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 6)]
public sealed class WinGameComponent : IComponent;

/// <summary>The battle is lost.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 7)]
public sealed class DefeatGameComponent : IComponent;
