namespace ZNTA;

/// <summary>A helper of the framework was given an invalid argument.</summary>
public class FrameworkException(string? message = null, Exception? innerException = null) : Exception(message, innerException);
