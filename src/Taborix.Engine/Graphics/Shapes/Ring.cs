namespace Taborix.Engine.Graphics.Shapes;

/// <summary>A closed loop of points round a shape, or the single point that caps it.</summary>
/// <param name="Points">The loop; all loops of one shape have the same number of points.</param>
/// <param name="Along">How far along the shape it lies, 0 to 1; colours and joints are blended by it.</param>
internal readonly record struct Ring(Vector3[] Points, float Along);
