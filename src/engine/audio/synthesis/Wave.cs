namespace Corvel.Engine;

/// <summary>The raw signal a tone starts from.</summary>
internal enum Wave { Sine, Triangle, Square, Saw, Noise, Crackle }
