namespace HouseFixers.Testing;

/// <summary>Raised by the driver when game code threw and the engine logged it: a test failure.</summary>
public sealed class LoggedExceptionException(LogEntry entry)
    : Exception($"game code threw: {entry.Message}", entry.Exception);
