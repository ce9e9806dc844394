using SDL;

namespace Game.Desktop.Windowing;

/// <summary>The window system has refused something. The message ends in its reason.</summary>
internal sealed class VideoException(string what, string? reason = null) : Exception($"{what}: {reason ?? SDL3.SDL_GetError()}");
