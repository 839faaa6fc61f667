namespace Torvik.Workshop;

/// <summary>A command's arguments that cannot be read; the message says what was expected.</summary>
sealed class UsageException(string message) : Exception(message);
