namespace ThreeKitchens.Desktop;

/// <summary>The window could not be opened (no display, or no graphics context).</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
