namespace Tessaloo.App.Decoration;

// The dress room copies the background into its slots through this controller's own store and load.
public sealed partial class BGsystem : DressRoom.ISlotBackground;
