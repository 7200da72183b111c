namespace Kolvarine.Driver;

/// <summary>A script or a test asked for something that the game did not do.</summary>
public sealed class DriveException(string message, Exception? cause = null) : Exception(message, cause);
