namespace Taborix.Engine.Ecs;

/// <summary>A plain record of public fields that an entity can carry; one without fields is a flag.</summary>
public interface IComponent;
