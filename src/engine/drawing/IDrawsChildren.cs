namespace Corvel.Engine;

/// <summary>A component, such as a canvas, that draws the visuals on and below its object itself, in an order of its own.</summary>
public interface IDrawsChildren;
