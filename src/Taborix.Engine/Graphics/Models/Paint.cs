namespace Taborix.Engine.Graphics.Models;

/// <summary>A colour of a part, with the palette name through which an including model may replace it.</summary>
internal readonly record struct Paint(Color Color, string? Name);
