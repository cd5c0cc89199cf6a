namespace Tessaloo.App.Shell;

/// <summary>A save document that is not JSON, or whose fields hold values of the wrong kind.</summary>
public sealed class DataFormatException(string message, Exception? inner = null) : Exception(message, inner);
