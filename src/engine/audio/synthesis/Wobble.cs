namespace Corvel.Engine;

/// <summary>A periodic variation.</summary>
internal readonly record struct Wobble(float Rate, float Depth);
