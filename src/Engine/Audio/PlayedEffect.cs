namespace Tessaloo.Engine.Audio;

/// <summary>An effect the recording output was asked to play, with the effect gain it would have had.</summary>
public readonly record struct PlayedEffect(string Name, float Gain);
