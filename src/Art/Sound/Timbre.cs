namespace Tessaloo.Art.Sound;

/// <summary>The few voices every sound is made of; sharing them is what makes the sounds one family.</summary>
public enum Timbre { Pluck, Bell, Pad, Bass, Blip }
