namespace Tessaloo.Engine.Animation;

public enum Interpolation { Linear, Step, Smooth }

/// <summary>A value at a time in seconds; the interpolation applies from this key to the next.</summary>
public readonly record struct Keyframe(float Time, float Value, Interpolation Interpolation = Interpolation.Linear);
