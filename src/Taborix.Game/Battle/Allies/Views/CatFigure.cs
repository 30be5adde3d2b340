using SessionWeapon.Configs;
using Taborix.Engine.Animation;
using Taborix.Engine.Graphics.Models;

namespace SessionWeapon;

/// <summary>A living, armed cat for the menu, in a panel that fills its parent.</summary>
public sealed class CatFigure(Animator animator) : SceneBehaviour
{
    private const float ViewHeight = 4.8f;
    private const float FocusHeight = 1.9f;
    private const float TurnDegrees = 166f;

    /// <summary>Shows off the cat's attack, after which it idles.</summary>
    public void PlayEntrance() => animator.Play("Attack");

    internal static CatFigure Build(Model model, CatWeaponLook weapon)
    {
        var panel = new ModelView(ViewHeight, FocusHeight).Stretched();
        var body = panel.Subject.AddModel(model);
        body.Owner.LocalAngles = Vector3.UnitY * TurnDegrees;
        CatWeapon.Create(weapon, body);

        var animator = body.Animate();
        animator.UsesRealTime = true;
        return panel.Add(new CatFigure(animator));
    }
}
