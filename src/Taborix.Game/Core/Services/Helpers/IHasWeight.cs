namespace Taborix.Game.Core.Services;

/// <summary>Something that is drawn at random in proportion to its weight.</summary>
public interface IHasWeight
{
    float Weight { get; }
}
