using Taborix.Engine.Graphics;

namespace SessionWeapon.Components;

/// <summary>The cat or hero may be offered on a level-up card.</summary>
[Game]
public sealed class UpgradableTagComponent : IComponent;

/// <summary>A request to open the level-up choice.</summary>
[Game, Announced(Reach.Any)]
public sealed class StartChooseSessionWeaponComponent : IComponent;

/// <summary>The id of a cat or the hero, or of the one on a card; "null" on an empty card.</summary>
[Game, Announced(Reach.Self)]
public sealed class SessionWeaponIDComponent : IComponent
{
    public string value;
}

/// <summary>The display name of a cat or the hero, or of the one on a card.</summary>
[Game, Announced(Reach.Self)]
public sealed class SessionWeaponTextComponent : IComponent
{
    public string value;
}

/// <summary>The card picture and the class emblem; an empty card has neither.</summary>
[Game, Announced(Reach.Self)]
public sealed class SessionWeaponSpriteComponent : IComponent
{
    public Sprite? value;
    public Sprite? classValue;
}

/// <summary>The three texts of a level-up card.</summary>
[Game, Announced(Reach.Self)]
public sealed class SessionWeaponDescriptionComponent : IComponent
{
    public string description;
    public string level;
    public string nextLevel;
}
