namespace Engine;

/// <summary>
/// Thrown by game code to stop the running handler at once, after it has already logged why
/// (for example a missing manager). The world ends the handler quietly and goes on with the
/// next event.
/// </summary>
public sealed class HandlerAbort(string reason) : Exception(reason);
