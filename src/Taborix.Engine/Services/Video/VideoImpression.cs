namespace Taborix.Engine.Services;

/// <summary>One showing of a video: who served it, and what it earned in US dollars if that is known.</summary>
public sealed record VideoImpression(string Network, string InstanceName, string AdUnit, double? Revenue);
