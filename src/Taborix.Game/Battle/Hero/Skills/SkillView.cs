namespace Player;

/// <summary>What one of the hero's skills looks like on the field.</summary>
public abstract class SkillView : SceneBehaviour
{
    public abstract void Play(Vector3 target);

    /// <summary>Rests while the skill still runs.</summary>
    public abstract void PartialStop();

    public abstract void FullStop();
}
