namespace Corvel.Game;

/// <summary>Credits an amount at once, and flies it from an object to its counter.</summary>
public delegate void Payout(int number, SceneObject from, Action? landed);
