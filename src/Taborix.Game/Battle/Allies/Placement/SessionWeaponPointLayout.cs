using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.Core;

namespace SessionWeapon;

/// <summary>Builds the pedestal and the markers of a cat's point.</summary>
public static class SessionWeaponPointLayout
{
    private const float PedestalHeight = 0.25f;
    private const float PedestalRadius = 1.8f;
    private const float StepLength = 0.5f;

    /// <summary>How high a cat stands at this distance from the middle of a pedestal.</summary>
    public static float HeightAt(float distance) =>
        PedestalHeight * Math.Clamp((PedestalRadius - distance) / StepLength, 0f, 1f);

    public static SessionWeaponPointView Build(SceneObject scene, Vector3 position)
    {
        var root = scene.AddChild("Cat point", position);
        root.AddModel(Model.Load("props/pedestal"));

        var defenceArea = root.AddChild("Defence area");
        defenceArea.Add(new RangeCircle());

        // Foreshortened like the ground, the markers seem to lie on the stone.
        var foreshortening = MathF.Sin(float.DegreesToRadians(CameraConfig.Shipped.PitchDegrees));
        var ring = Make.Icon("particles/marker_ring", 190f).Tinted(Theme.Gold);
        var star = Make.Icon("icons/paw", 84f);
        var visual = root.AddChild(new WorldCanvas("Markers") { LocalPosition = Vector3.UnitY * PedestalHeight })
            .With(new Widget { LocalScale = new Vector3(1f, foreshortening, 1f) }.With(ring, star));

        return root.Add(new SessionWeaponPointView
        {
            DefenceArea = defenceArea,
            Visual = visual,
            AvailableToPlaceImage = ring,
            StarImage = star,
        });
    }
}
