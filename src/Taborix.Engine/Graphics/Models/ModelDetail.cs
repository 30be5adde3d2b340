namespace Taborix.Engine.Graphics.Models;

/// <summary>How finely a model is built.</summary>
public enum ModelDetail
{
    Battle,
    CloseUp,
}
