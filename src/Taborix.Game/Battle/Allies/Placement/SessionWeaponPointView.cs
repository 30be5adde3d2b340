namespace SessionWeapon;

/// <summary>A pedestal for a cat, whose markers beckon in placement mode for as long as it is free.</summary>
public sealed class SessionWeaponPointView : GameEntityBehaviour, IBusyListener, IAnyEnterCreativeStateGameListener,
    IAnyExitCreativeGameListener, IDefenceAreaListener, IAnyOffDefenceAreaListener
{
    private const float TurnSeconds = 2f;
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 0.35f;
    private const float FadeSeconds = 0.25f;

    /// <summary>A whole number of the ring's dashes, so that the turn starts over unseen.</summary>
    private static readonly Vector3 TurnDegrees = new(0f, 0f, -90f);

    public required SceneObject DefenceArea { get; init; }

    /// <summary>Holds both markers.</summary>
    public required SceneObject Visual { get; init; }

    public required Image AvailableToPlaceImage { get; init; }

    public required Image StarImage { get; init; }

    public bool IsPointBusy => MyGameEntity.busy.busy;

    private Image[] Markers => field ??= [AvailableToPlaceImage, StarImage];

    public override void Link(Entity entity)
    {
        base.Link(entity);
        Visual.Deactivate();
        DefenceArea.Deactivate();
        MyGameEntity.isSessionWeaponPoint = true;
        MyGameEntity.AddBusy(false, GameTools.NoEntity);
        MyGameEntity.AddDefenceArea(0f, 0f);
        MyGameEntity.AddBusyListener(this);
        MyGameEntity.AddAnyEnterCreativeStateGameListener(this);
        MyGameEntity.AddAnyExitCreativeGameListener(this);
        MyGameEntity.AddDefenceAreaListener(this);
        MyGameEntity.AddAnyOffDefenceAreaListener(this);
        MyGameEntity.AddPlayerTapInteractor(InteractorType.SessionWeaponPoint, Interact);
        foreach (var marker in Markers)
        {
            marker.Alpha = 0f;
        }
    }

    /// <summary>Chooses this point for the cat that is being carried.</summary>
    public void Interact()
    {
        MyGameEntity.isSessionWeaponNewPoint = true;
        MyVibration.Haptic(MyHapticTypes.RigidImpact);
    }

    public void OnBusy(GameEntity entity, bool busy, int hashCode) => ShowMarkers(!busy);

    public void OnAnyEnterCreativeStateGame(GameEntity entity)
    {
        Visual.Activate();
        ShowMarkers(!IsPointBusy);
    }

    public void OnAnyExitCreativeGame(GameEntity entity)
    {
        Visual.Deactivate();
        ShowMarkers(false);

        // Has the point take its cat's radii afresh.
        MyGameEntity.ReplaceBusy(IsPointBusy, MyGameEntity.busy.hashCode);
    }

    public void OnDefenceArea(GameEntity entity, float casualValue, float bossValue) =>
        DefenceArea.LocalScale = new Vector3(2f * casualValue);

    public void OnAnyOffDefenceArea(GameEntity entity) => DefenceArea.Deactivate();

    // Game time stands in placement mode, so everything here runs on real time.
    private void ShowMarkers(bool isFree)
    {
        foreach (var marker in Markers)
        {
            marker.KillTweens();
            marker.FadeTo(isFree ? 1f : 0f, FadeSeconds).OnRealTime();
            if (isFree)
            {
                marker.Scaled(1f).ScaleTo(PulseScale, PulseSeconds).Yoyo().OnRealTime();
            }
            else
            {
                marker.ScaleTo(1f, FadeSeconds).OnRealTime();
            }
        }

        if (isFree)
        {
            // The ring turns on from where it stopped; only the star is stood upright again.
            StarImage.Turned(0f);
            AvailableToPlaceImage.RotateLocalBy(TurnDegrees, TurnSeconds).Eased(Ease.Linear).Repeat().OnRealTime();
        }
    }
}
