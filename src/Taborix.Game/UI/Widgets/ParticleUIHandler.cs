namespace UI.ParticlesUI;

/// <summary>The base of effects that answer every touch, in the menu as in battle.</summary>
public abstract class ParticleUIHandler : SceneBehaviour, IAnyTouchDownPositionListener
{
    public abstract void OnAnyTouchDownPosition(InputEntity entity, Vector2 value);

    protected override void OnCreated() =>
        Contexts.sharedInstance.input.CreateListenerEntity(this).AddAnyTouchDownPositionListener(this);
}
