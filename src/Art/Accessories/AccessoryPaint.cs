namespace Tessaloo.Art.Accessories;

/// <summary>How an accessory takes its colour: all of it by luma, only its grey parts, or not at all.</summary>
public enum AccessoryPaint { AllPaint, Masked, Own }
